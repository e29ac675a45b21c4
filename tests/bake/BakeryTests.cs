/*
 * Runs the whole bake pipeline over a temporary directory and checks the files and the log that it
 * leaves. A test writes sources below content with Write, calls Bake, and reads the results below
 * artifacts/content through Baked. Each Bake builds a new Bakery over the same root, so a second
 * call shows what is carried over between runs. The log field holds the last run's output alone,
 * so check it before baking again.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;
using SkiaSharp;

namespace Lanekeep.Bake.Tests;

public sealed class BakeryTests : IDisposable
{
    const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="6"/>""";
    const string Marble = "picture Marble size 20 20\n  use Ball\n";

    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share this directory.
    /// </summary>
    readonly string _root = Directory.CreateTempSubdirectory("bake").FullName;
    string _log = "";

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void BakesOnlyWhatChangedAndRemovesWhatIsGone()
    {
        Write("art/A.svg", Svg);
        Write("art/B.svg", Svg);
        Assert.True(Bake());
        // The 8 by 6 drawing comes out at twice its size.
        Assert.Equal(new SKSizeI(16, 12), SKBitmap.DecodeBounds(Baked("resources/A.png")).Size);

        Assert.True(Bake());
        Assert.Contains("baked 0 of", _log);

        Write("art/A.svg", Svg.Replace("\"8\"", "\"9\""));
        File.Delete(Path.Combine(_root, "content/art/B.svg"));
        Assert.True(Bake());
        Assert.Contains("baked 1 of", _log);
        Assert.False(File.Exists(Baked("resources/B.png")));

        // With the output gone but the sources unchanged, the files must return without a new
        // bake, so they are kept elsewhere too. The width of 18 is twice the edited 9, which rules
        // out a stale copy.
        Directory.Delete(Baked(""), recursive: true);
        Assert.True(Bake());
        Assert.Contains("baked 0 of", _log);
        Assert.Equal(18, SKBitmap.DecodeBounds(Baked("resources/A.png")).Width);
    }

    [Fact]
    public void APictureIsBakedAgainWhenAModelThatItUsesChanges()
    {
        Write("figures/marble.fig", Marble);
        Write("figures/ball.fig", "model Ball\n  ball #ff0000 5\n");
        Assert.True(Bake());

        // Only the model's file is rewritten; the picture's own source stays as it was, so the
        // rebake depends on tracking what it uses.
        Write("figures/ball.fig", "model Ball\n  ball #0000ff 5\n");
        Assert.True(Bake());

        using var picture = SKBitmap.Decode(Baked("resources/Marble.webp"));
        Assert.True(picture.GetPixel(20, 20) is { Blue: > 200, Red: < 60, Alpha: 255 });
        Assert.Equal(0, picture.GetPixel(1, 1).Alpha);
    }

    [Fact]
    public void TextsAreJoinedAndTablesAreBundledUnderTheManifestsHash()
    {
        // The first file tries a quoted comma, doubled quotes and a backslash followed by n, which
        // must become a real line break. The second has CRLF line ends. Both land in one
        // word.json, named after their directory.
        Write("text/word/a.csv", "key,en,ko\nA,\"one, \"\"two\"\"\\nthree\",하나\n");
        Write("text/word/b.csv", "key,en,ko\r\nB,b,비\r\n");
        Write("data/Map/Walls.csv", "x\n1\n");
        Assert.True(Bake());

        string english = File.ReadAllText(Baked("resources/Text/EN/word.json"));
        var expected = new Dictionary<string, string> { ["A"] = "one, \"two\"\nthree", ["B"] = "b" };
        Assert.Equal(expected, JsonSerializer.Deserialize<Dictionary<string, string>>(english));

        using var bundle = ZipFile.OpenRead(Baked("bundles/dbtable"));
        Assert.Equal("Walls.csv", Assert.Single(bundle.Entries).FullName);
        string hash = Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(Baked("bundles/dbtable"))));
        Assert.Contains(hash, File.ReadAllText(Baked("bundles/Android")));
    }

    [Theory]
    [InlineData("art/Bad.svg", "<svg>\n<g></svg>", "Bad.svg(2)")]
    [InlineData("text/word/bad.csv", "key,en,ko\nA,a,a\nA,b,b", "bad.csv(3)")]
    [InlineData("text/word/bad.csv", "key,en,ko\nA,one, two,a", "bad.csv(2)")]
    [InlineData("figures/bad.fig", Marble, "bad.fig(2)")]
    [InlineData("figures/bad.fig", Marble + "model Ball\n  ball mauve 5", "bad.fig(4)")]
    [InlineData("figures/bad.fig", Marble + "model Ball\n  ball #ffffff 5 metl", "bad.fig(4)")]
    [InlineData("figures/bad.fig", Marble + "model Ball\n  use Ball", "bad.fig(4)")]
    public void ABadSourceIsNamedWithItsLine(string path, string text, string place)
    {
        Write(path, text);

        Assert.False(Bake());
        Assert.Contains($"{place}: error", _log);
    }

    [Fact]
    public void PicturesThatDifferOnlyInCaseOrFormatClash()
    {
        // These would become marble.png and Marble.webp, which differ in both case and extension
        // and still count as one name.
        Write("art/marble.svg", Svg);
        Write("figures/marble.fig", Marble + "model Ball\n  ball #ffffff 5");

        Assert.False(Bake());
        Assert.Contains("baked by both", _log);
    }

    void Write(string path, string text)
    {
        string file = Path.Combine(_root, "content", path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    string Baked(string path) => Path.Combine(_root, "artifacts", "content", path);

    bool Bake()
    {
        using var log = new StringWriter();
        // The order of the groups matters: the bundle packs the baked tables, and the manifest
        // lists the bundle's hash.
        bool succeeded = new Bakery(_root, log).Run(
        [
            [new DataBaker(), new PictureBaker(), new StillBaker(), new TextBaker()],
            [new BundleBaker()],
            [new ManifestBaker()],
        ]);
        _log = log.ToString();
        return succeeded;
    }
}
