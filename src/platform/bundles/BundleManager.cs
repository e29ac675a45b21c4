/*
 * Fetches a patch's manifest and loads its bundles from the disk cache or the content server.
 * Initialize publishes the manifest through Accept, Load then starts one background task per
 * needed bundle, and IsDownloaded, GetError and GetBundle poll those tasks. SourceUrl must be set
 * before Initialize, and Load finds nothing until a manifest has been accepted.
 */
using System.Text.Json;

namespace Lanekeep.Platform;

/// <inheritdoc/>
public sealed class BundleManager(IHttp http, string cacheFolder) : IBundleManager
{
    /// <summary>The name of the platform's folder within a patch, and of the manifest in it.</summary>
    public const string PlatformFolder = "Android";

    readonly BundleCache _cache = new(cacheFolder);
    /// <summary>
    /// Ignores case as BundleManifest.Find does. The background tasks never touch it, so it has no
    /// lock.
    /// </summary>
    readonly Dictionary<string, Download> _downloads = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// FetchManifest may replace this on another thread; one immutable object keeps manifest, bytes
    /// and revision in step.
    /// </summary>
    volatile Patch? _patch;

    public string SourceUrl { get; set; } = "";

    public BundleManifest? Manifest => _patch?.Manifest;

    public int Revision => _patch?.Revision ?? 0;

    public WebRequest Initialize() => new(FetchManifest(AddressOf(PlatformFolder)));

    public void Load(string name)
    {
        // The pattern fails both for null (no manifest yet) and for an empty list (unknown name).
        if (Manifest?.WithDependencies(name) is not [_, ..] needed)
        {
            Log.Error($"The manifest lists no bundle \"{name}\".");
            return;
        }

        foreach (var bundle in needed)
        {
            // A running or finished download of the same hash is kept; a failed one or another
            // hash starts again.
            if (CurrentDownload(bundle) is { Error: null })
                continue;

            // Built before the task starts, so a later change of SourceUrl does not affect it.
            string url = AddressOf(bundle.Name);
            _downloads[bundle.Name] = new Download(bundle.Hash, Task.Run(() => Fetch(bundle, url)));
        }
    }

    public bool IsDownloaded(string name) =>
        Manifest?.WithDependencies(name) is [_, ..] needed
        && needed.All(bundle => CurrentDownload(bundle)?.Bundle is not null);

    public string? GetError(string name) =>
        Manifest?.WithDependencies(name).Select(bundle => CurrentDownload(bundle)?.Error).OfType<string>()
            .FirstOrDefault();

    /// <summary>
    /// Looks up by name alone, so after a new manifest the former bundle is returned until Load
    /// replaces it.
    /// </summary>
    public AssetBundle? GetBundle(string name) => _downloads.GetValueOrDefault(name)?.Bundle;

    public void LoadFolder(string folder)
    {
        foreach (var bundle in Accept(File.ReadAllBytes(Path.Combine(folder, PlatformFolder))).Bundles)
        {
            var loaded = new AssetBundle(bundle.Name, File.ReadAllBytes(Path.Combine(folder, bundle.Name)));
            _downloads[bundle.Name] = new Download(bundle.Hash, Task.FromResult(loaded));
        }
    }

    /// <summary>
    /// With SourceUrl "p/", the file "ui" gives "p/Android/ui" and the manifest
    /// "p/Android/Android".
    /// </summary>
    string AddressOf(string file) => $"{SourceUrl.TrimEnd('/')}/{PlatformFolder}/{file}";

    Download? CurrentDownload(BundleManifest.Entry bundle) =>
        _downloads.TryGetValue(bundle.Name, out var download) && download.Hash == bundle.Hash ? download : null;

    async Task<WebResponse> FetchManifest(string url)
    {
        var response = await http.Get(url).Response.ConfigureAwait(false);
        try
        {
            if (response.Error.Length == 0)
                Accept(response.Body);

            return response;
        }
        catch (JsonException exception)
        {
            return WebResponse.Failure($"The bundle manifest was refused. {exception.Message}");
        }
    }

    BundleManifest Accept(byte[] json)
    {
        // Identical bytes keep the revision; different ones raise it, say from 1 to 2. Parse
        // throws before the assignment, so a refused manifest leaves the former patch in force.
        if (_patch is null || !_patch.Json.SequenceEqual(json))
            _patch = new Patch(BundleManifest.Parse(json), json, Revision + 1);

        return _patch.Manifest;
    }

    async Task<AssetBundle> Fetch(BundleManifest.Entry bundle, string url)
    {
        if (_cache.Read(bundle) is { } cached)
            return new AssetBundle(bundle.Name, cached);

        var response = await http.Get(url).Response;
        // Exceptions thrown here stay in the task and reach the caller through GetError.
        if (response.Error.Length > 0)
            throw new IOException(response.Error);
        if (!BundleCache.Matches(bundle, response.Body))
            throw new InvalidDataException($"The download of \"{bundle.Name}\" does not match its hash.");

        _cache.Store(bundle, response.Body);
        return new AssetBundle(bundle.Name, response.Body);
    }

    sealed record Patch(BundleManifest Manifest, byte[] Json, int Revision);

    sealed record Download(string Hash, Task<AssetBundle> Work)
    {
        public AssetBundle? Bundle => Work.IsCompletedSuccessfully ? Work.Result : null;
        /// <summary>
        /// The task wraps its failure in an AggregateException, so the useful message is the inner
        /// one. Null while the task runs.
        /// </summary>
        public string? Error => Work.Exception?.InnerException?.Message;
    }
}
