/*
 * Checks how BundleManager downloads, verifies and caches bundles, with the test class itself as
 * the web server through IHttp. Bundle builds a zip, serves it and returns its manifest entry;
 * Publish serves a manifest made of such entries. Patch then runs a manager through Initialize and
 * Load, and TakeFetched tells which bundles it asked for. A new manager over the same cache folder
 * stands for a restart of the program.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;

namespace Lanekeep.Platform.Tests;

public sealed class BundleTests : IHttp, IDisposable
{
    /// <summary>
    /// NewManager sets the address only up to the 1, so the manager has to add the platform folder
    /// itself.
    /// </summary>
    const string Folder = "http://content/patch/1/Android/";
    /// <summary>
    /// Has the 64 hex digits of a SHA-256 hash, so a refusal is due to the other values of its
    /// case.
    /// </summary>
    const string AnyHash = "0123456789abcdef0123456789abcdef0123456789abcdef0123456789abcdef";

    readonly TempFolder _cache = new();
    readonly ConcurrentDictionary<string, byte[]> _served = [];
    readonly ConcurrentBag<string> _fetched = [];

    public void Dispose() => _cache.Dispose();

    [Fact]
    public void BundlesArriveWithTheirDependenciesAndAreFetchedAgainOnlyWhenDamaged()
    {
        // The first two bundles need each other, so loading must also cope with a cycle.
        Publish(
            Bundle("tables", "one", needs: "shared"),
            Bundle("shared", "two", needs: "tables"),
            Bundle("other", "three"));

        var bundles = Patch(NewManager(), "tables");
        // The archive holds DBText.csv, so the lookup ignores case and needs no extension.
        Assert.Equal("two", bundles.GetBundle("shared")?.LoadText("DBTEXT"));
        Assert.False(bundles.IsDownloaded("other"));
        Assert.Equal(["shared", "tables"], TakeFetched());

        Patch(NewManager(), "tables");
        Assert.Empty(TakeFetched());

        File.WriteAllText(Directory.GetFiles(_cache["shared"]).Single(), "damaged");
        Assert.Equal("two", Patch(NewManager(), "tables").GetBundle("shared")?.LoadText("DBText"));
        Assert.Equal(["shared"], TakeFetched());
    }

    [Fact]
    public void ANewPatchReplacesLoadedAndCachedBundles()
    {
        Publish(Bundle("tables", "old"));
        var bundles = Patch(NewManager(), "tables");
        // An unchanged manifest keeps the revision at 1; only a changed one raises it.
        Assert.Equal(1, Patch(bundles, "tables").Revision);

        Publish(Bundle("tables", "new"));
        Assert.Equal(2, Patch(bundles, "tables").Revision);
        Assert.Equal("new", bundles.GetBundle("tables")?.LoadText("DBText"));
        // The old bundle's file must be gone from the cache, not just superseded.
        Assert.Single(_cache.Files);
    }

    [Fact]
    public void ATamperedDownloadFailsUncachedAndCanBeRetried()
    {
        Publish(Bundle("tables", "true"));
        byte[] genuine = _served["tables"];
        // Called for its side effect: it replaces the served bytes, while the published manifest
        // keeps the hash of the genuine ones.
        Bundle("tables", "false");

        var bundles = Patch(NewManager(), "tables");
        Assert.NotNull(bundles.GetError("tables"));
        Assert.Null(bundles.GetBundle("tables"));
        Assert.Empty(_cache.Files);

        _served["tables"] = genuine;
        Assert.True(Patch(bundles, "tables").IsDownloaded("tables"));
    }

    [Theory]
    [InlineData("../up", AnyHash, null)]
    [InlineData("..", AnyHash, null)]
    [InlineData("/root", AnyHash, null)]
    [InlineData(@"a\b", AnyHash, null)]
    [InlineData("tables", "../up", null)]
    [InlineData("tables", null, null)]
    [InlineData("tables", AnyHash, "../up")]
    public void UnsafeManifestsAreRefused(string name, string? hash, string? needs)
    {
        Publish(new BundleManifest.Entry(name, hash!, needs is null ? [] : [needs]));
        var bundles = NewManager();

        Assert.NotEmpty(bundles.Initialize().WaitUntilDone().Error);
        Assert.Null(bundles.Manifest);
    }

    BundleManager NewManager() => new(this, _cache.Root) { SourceUrl = "http://content/patch/1" };

    /// <summary>
    /// Returns on failure as well as success, so callers can examine GetError; only a failed
    /// Initialize or 30 seconds without an outcome fails here.
    /// </summary>
    static BundleManager Patch(BundleManager bundles, string name)
    {
        Assert.Empty(bundles.Initialize().WaitUntilDone().Error);
        bundles.Load(name);
        Assert.True(SpinWait.SpinUntil(() => bundles.IsDownloaded(name) || bundles.GetError(name) is not null, 30_000));
        return bundles;
    }

    BundleManifest.Entry Bundle(string name, string text, string? needs = null)
    {
        using var bytes = new MemoryStream();
        // The archive must be disposed before the bytes are taken, because a zip's directory is
        // written at that point.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var file = new StreamWriter(archive.CreateEntry("DBText.csv").Open()))
            file.Write(text);

        _served[name] = bytes.ToArray();
        return new(name, Convert.ToHexStringLower(SHA256.HashData(_served[name])), needs is null ? [] : [needs]);
    }

    void Publish(params BundleManifest.Entry[] bundles) =>
        _served["Android"] =
            JsonSerializer.SerializeToUtf8Bytes(new BundleManifest(bundles), JsonSerializerOptions.Web);

    /// <summary>
    /// Leaves out the manifest, sorts the names because their order of arrival is not fixed, and
    /// clears the record so that the next call reports only newer requests.
    /// </summary>
    string[] TakeFetched()
    {
        string[] names = [.. _fetched.Where(name => name != "Android").Order(StringComparer.Ordinal)];
        _fetched.Clear();
        return names;
    }

    WebRequest IHttp.Get(string? url)
    {
        // Cuts the folder off by length, so ".../Android/tables" becomes "tables". A name that is
        // not served throws.
        string name = url![Folder.Length..];
        _fetched.Add(name);
        return WebRequest.Finished(new WebResponse(_served[name]));
    }

    WebRequest IHttp.Post(string url, byte[] body, IReadOnlyDictionary<string, string> headers) =>
        throw new NotSupportedException();
}
