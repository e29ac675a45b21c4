/*
 * Writes a JSON bundle that names every baked bundle with the SHA-256 of its bytes. It reads
 * finished bundles, so it has to run in a stage after the one that packs them.
 */
using System.Security.Cryptography;

namespace Lanekeep.Bake;

/// <summary>Lists the bundles with their hashes, by which the patcher knows what it has to download.</summary>
public sealed class ManifestBaker : IBaker
{
    const string ManifestName = "Android";

    public string[] Code => ["bundles"];

    public IEnumerable<BakeJob> Plan(ContentTree content)
    {
        var bundles = content.Baked(BakedFile.BundleFolder);
        yield return new BakeJob(ManifestName, bundles, () => [BakedFile.Bundle(ManifestName, Describe(bundles))]);
    }

    static byte[] Describe(IEnumerable<SourceFile> files)
    {
        // The member names become the JSON keys as they stand, so renaming one changes the
        // manifest's format.
        var bundles = files.Select(file => new
        {
            name = file.Name,
            hash = Convert.ToHexStringLower(SHA256.HashData(file.Bytes)),
            dependencies = Array.Empty<string>(),
        });
        return JsonSerializer.SerializeToUtf8Bytes(new { bundles });
    }
}
