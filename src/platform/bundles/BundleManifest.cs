using System.Text.Json;
using System.Text.RegularExpressions;

namespace Lanekeep.Platform;

/// <summary>The list of a patch's bundles.</summary>
public sealed partial record BundleManifest(IReadOnlyList<BundleManifest.Entry> Bundles)
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <param name="Hash">The SHA-256 of the bundle's file, in lower-case hexadecimal.</param>
    public sealed record Entry(string Name, string Hash, IReadOnlyList<string> Dependencies);

    public string[] GetAllBundleNames() => [.. Bundles.Select(bundle => bundle.Name)];

    public Entry? Find(string name) =>
        Bundles.FirstOrDefault(bundle => bundle.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The named bundle and, once each, all that it needs. Empty for a name that is not listed.</summary>
    public IReadOnlyList<Entry> WithDependencies(string name)
    {
        List<Entry> needed = Find(name) is { } bundle ? [bundle] : [];
        for (int next = 0; next < needed.Count; next++)
            needed.AddRange([.. needed[next].Dependencies.Select(Find).OfType<Entry>().Except(needed)]);

        return needed;
    }

    /// <exception cref="JsonException">The document is malformed, or an entry is unsafe or incomplete.</exception>
    public static BundleManifest Parse(byte[] json)
    {
        var manifest = JsonSerializer.Deserialize<BundleManifest>(json, Format)
            ?? throw new JsonException("It is empty.");
        foreach (var bundle in manifest.Bundles)
        {
            // Names and hashes become file names in the cache, so nothing in them may be able to form a path.
            if (bundle is null || !PlainName().IsMatch(bundle.Name) || !Sha256().IsMatch(bundle.Hash))
                throw new JsonException($"The name or the hash of \"{bundle?.Name}\" is not allowed.");
        }

        string? unlisted = manifest.Bundles.SelectMany(bundle => bundle.Dependencies)
            .FirstOrDefault(name => manifest.Find(name) is null);
        return unlisted is null ? manifest : throw new JsonException($"\"{unlisted}\" is needed but not listed.");
    }

    [GeneratedRegex(@"\A[A-Za-z0-9_][A-Za-z0-9_.-]*\z")]
    private static partial Regex PlainName();

    [GeneratedRegex(@"\A[0-9a-f]{64}\z")]
    private static partial Regex Sha256();
}
