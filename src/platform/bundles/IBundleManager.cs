namespace Lanekeep.Platform;

/// <summary>Downloads, caches and holds the bundles of a patch. Downloads run side by side and are polled.</summary>
public interface IBundleManager
{
    /// <summary>The patch's folder on the content server, without the platform folder.</summary>
    string SourceUrl { get; set; }

    /// <summary>Null until the request of <see cref="Initialize"/> has succeeded.</summary>
    BundleManifest? Manifest { get; }

    /// <summary>Rises whenever a manifest arrives that differs from the one before it.</summary>
    int Revision { get; }

    /// <summary>Fetches the manifest anew. A manifest that cannot be used is the request's error.</summary>
    WebRequest Initialize();

    /// <summary>
    /// Starts loading a bundle of the manifest and those that it depends on, or retries a failed one.
    /// </summary>
    void Load(string name);

    /// <summary>Takes every bundle from a local folder at once, for a scene that starts without the patcher.</summary>
    void LoadFolder(string folder);

    /// <summary>True once the bundle and all that it depends on have arrived.</summary>
    bool IsDownloaded(string name);

    /// <summary>Why the bundle could not be loaded, or null.</summary>
    string? GetError(string name);

    /// <summary>The bundle, or null until it has arrived.</summary>
    AssetBundle? GetBundle(string name);
}
