using System.Security.Cryptography;

namespace Lanekeep.Platform;

/// <summary>Keeps the latest version of each bundle on disk, as "name/hash".</summary>
sealed class BundleCache(string folder)
{
    public static bool Matches(BundleManifest.Entry bundle, byte[] bytes) =>
        Convert.ToHexStringLower(SHA256.HashData(bytes)) == bundle.Hash;

    /// <summary>The cached file, or null when there is none or it fails its hash.</summary>
    public byte[]? Read(BundleManifest.Entry bundle)
    {
        string path = PathOf(bundle);
        return File.Exists(path) && File.ReadAllBytes(path) is var bytes && Matches(bundle, bytes) ? bytes : null;
    }

    public void Store(BundleManifest.Entry bundle, byte[] bytes)
    {
        string path = PathOf(bundle);
        ProfileFile.Write(path, bytes);
        foreach (string outdated in Directory.GetFiles(Path.Combine(folder, bundle.Name)).Where(file => file != path))
            File.Delete(outdated);
    }

    string PathOf(BundleManifest.Entry bundle) => Path.Combine(folder, bundle.Name, bundle.Hash);
}
