/*
 * Compares the animation rows, frame times, baked sheets and bundles of the units and castle
 * parts. An id leads the way: DBAnimationTexture gives the path of its sheet, and the two frame
 * time tables give its animations, one array of times each. The tests pick an animation from that
 * list by its position, so the order of the rows matters, which one test checks for the units.
 * Rows come from the shared cache, while a sheet is parsed anew at each call.
 */
using System.IO.Compression;
using System.Text.Json;
using SkiaSharp;

namespace Lanekeep.Content.Tests;

/// <summary>The baked sheets agree with the animation tables, the bundles and the units' data.</summary>
public class SheetCheck
{
    const int FirstCastleId = 3000;
    const int Attack = 2;
    const int Skill = 3;
    const long LargestDecodedSheet = 8_000_000;

    sealed record Frame(string Name, int X, int Y, int Width, int Height, float PivotY);

    sealed record Sheet(string Image, float PixelsPerUnit, List<Frame> Sprites);

    static IEnumerable<DataRow> Units => Rows("DBHeroStat_Info").Where(row => row.Key < FirstCastleId);

    static IEnumerable<List<DataRow>> AnimationFiles =>
        DataNames.Where(name => name.StartsWith("Unit/", StringComparison.Ordinal))
            .Where(name => name.EndsWith("Ani", StringComparison.Ordinal))
            .Select(Rows);

    [Fact]
    public void EveryUnitAndCastlePartHasOneAnimationFileAndOneSheet()
    {
        // The ids are sorted but not made distinct, so two files with one id fail.
        // DBAnimationTexture is compared unsorted and must itself be in ascending order.
        var ids = AnimationFiles.Select(rows => rows[0].Key).Order().ToList();
        var castleParts = Rows("Unit/DBTowerFrameTime").Select(row => row.Key).Distinct().ToList();

        Assert.Equal(5, castleParts.Count);
        Assert.Equal(Units.Select(unit => unit.Key).Concat(castleParts).Order(), ids);
        Assert.Equal(ids, Rows("Unit/DBAnimationTexture").Select(row => row.Key));
    }

    [Fact]
    public void EveryAnimationFindsAllItsFramesInEveryDirection()
    {
        foreach (var rows in AnimationFiles)
        {
            var names = SheetOf(rows[0].Key).Sprites.ConvertAll(frame => frame.Name);
            var times = FrameTimesOf(rows[0].Key);
            Assert.Equal(times.Count * 16, rows.DistinctBy(row => (row["AniType"], row["Direction"])).Count());
            foreach (var row in rows)
            {
                int start = row.Int("StartTextureIndex");
                // The last character is cut off and counted anew from 0. With three times, the
                // stem walk3_ asks for walk3_0, walk3_1 and walk3_2, side by side from the start
                // index on.
                string stem = row["AniName"][..^1];
                var expected = times[row.Int("AniType")].Select((_, frame) => $"{stem}{frame}").ToList();
                row.Require("TextureIndex", row.Int("TextureIndex") == rows[0].Key, "must be the file's id");
                row.Require("AniName", names.Skip(start).Take(expected.Count).SequenceEqual(expected), "lacks frames");
                // The two directions add up to 18: a flipped row for direction 12 must name a
                // frame that ends in 6_0.
                bool mirrors = row["AniName"].EndsWith($"{18 - row.Int("Direction")}_0", StringComparison.Ordinal);
                row.Require("Flip", row["Flip"] != "1" || mirrors, "must mirror the opposite direction");
            }
        }
    }

    [Fact]
    public void UnitAnimationsKeepTheTimesThatThePlayRatesAssume()
    {
        // FrameTimesOf keeps the order of the file, so its positions can stand for AniType only
        // while the rows rise by key and then by type.
        Assert.True(Rises(Rows("Unit/DBAniFrameTime").Select(row => (row.Key, row.Int("AniType")))));
        foreach (var unit in Units)
        {
            var times = FrameTimesOf(unit.Key);
            Assert.All(times, ends => Assert.True(Rises(ends)));
            Assert.All(times.Skip(1), ends => Assert.Equal(1, ends[^1]));
            Assert.Contains(0.5f, times[Attack]);

            var stats = Row("DBHeroStat_Stat", unit.Key);
            int[] skills = [stats.Int("UnitSkill1"), stats.Int("UnitSkill2"), stats.Int("UnitSkill3")];
            int[] chargeSwallowAndSummon = [104, 115, 116];
            // Skill is an index, so a unit with one of these skills needs at least four
            // animations.
            bool playsSkill = skills.Intersect(chargeSwallowAndSummon).Any();
            unit.Require("Res", !playsSkill || times.Count > Skill, "needs a skill animation");
        }
    }

    [Fact]
    public void HealthBarsSitJustAboveTheFigures()
    {
        foreach (var unit in Units)
        {
            var sheet = SheetOf(unit.Key);
            // A pivot of 120 pixels at 100 pixels per unit is 1.2, so the bar would have to lie
            // between 1.05 and 1.4.
            float gap = unit.Float("HpbarLocation") - (sheet.Sprites[0].PivotY / sheet.PixelsPerUnit);
            unit.Require("HpbarLocation", gap is > -0.15f and < 0.2f, "does not fit the figure");
            unit.Require("Res", sheet.Sprites.Exists(frame => frame.Name.Contains("atk9_0")), "has no spawn preview");
        }
    }

    [Fact]
    public void ProjectilesStartWhereTheFiguresHoldTheirWeapons()
    {
        const float Tolerance = 0.05f;
        var folder = Path.Combine(RepositoryFolder(), "artifacts", "contact", "measures");
        var files = Directory.GetFiles(folder)
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), StringComparer.OrdinalIgnoreCase);
        var offsets = Enumerable.Range(0, 16).SelectMany(sector => new[] { $"ani{sector}x", $"ani{sector}y" });
        foreach (var unit in Units)
        {
            // The file holds bare numbers with commas, so brackets make it a JSON array. Its first
            // number is skipped; then follow DistCenter, ani0x, ani0y and so on to ani15y.
            var measures = JsonSerializer.Deserialize<float[]>($"[{File.ReadAllText(files[unit["Res"]])}]")!;
            foreach (var (column, measure) in offsets.Prepend("DistCenter").Zip(measures.Skip(1)))
                unit.Require(column, Math.Abs(unit.Float(column) - measure) <= Tolerance, $"is measured as {measure}");
        }
    }

    [Fact]
    public void EverySheetIsSmallEnoughAndInItsBundle()
    {
        foreach (var row in Rows("Unit/DBAnimationTexture"))
        {
            var sheet = SheetOf(row.Key);
            string bundleName = row["TexturePath"].Split('/')[1].ToLowerInvariant();
            using var bundle = ZipFile.OpenRead(Path.Combine(ResourceFolder, "..", "bundles", bundleName));
            Assert.Single(bundle.Entries, entry => Path.GetExtension(entry.Name) == ".sheet");

            using var image = bundle.GetEntry(sheet.Image)!.Open();
            using var data = SKData.Create(image);
            // Reads the size without decoding the pixels. At four bytes a pixel, 2000 by 1000
            // comes to exactly 8,000,000 and already fails.
            var atlas = SKBitmap.DecodeBounds(data);
            row.Require("TexturePath", atlas.BytesSize < LargestDecodedSheet, "takes too much memory");
            Assert.All(sheet.Sprites, frame =>
                Assert.True(atlas.Rect.Contains(SKRectI.Create(frame.X, frame.Y, frame.Width, frame.Height))));
        }
    }

    static Sheet SheetOf(int key)
    {
        string path = Path.Combine(ResourceFolder, "_Patch", Row("Unit/DBAnimationTexture", key)["TexturePath"]);
        return JsonSerializer.Deserialize<Sheet>(File.ReadAllText(path + ".sheet"), JsonSerializerOptions.Web)!;
    }

    /// <summary>
    /// Gives one array per animation, in file order, or an empty list for an unknown id. A cell
    /// such as 0.5,1 needs the brackets to be read as JSON.
    /// </summary>
    static List<float[]> FrameTimesOf(int id) =>
    [
        .. Rows("Unit/DBAniFrameTime").Concat(Rows("Unit/DBTowerFrameTime"))
            .Where(row => row.Key == id)
            .Select(row => JsonSerializer.Deserialize<float[]>($"[{row["FrameTime"]}]")!),
    ];
}
