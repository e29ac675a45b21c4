/*
 * Combines the embedded source files under the given parts into one hash, which goes into the
 * cache keys of a baker's jobs so that changed code causes a new bake.
 */
using System.Security.Cryptography;

namespace Lanekeep.Bake;

/// <summary>Hashes parts of this tool's own source code, which the build embeds in the assembly.</summary>
static class CodeHash
{
    public static byte[] Of(IEnumerable<string> parts)
    {
        var assembly = typeof(CodeHash).Assembly;
        var names = assembly.GetManifestResourceNames().Order(StringComparer.Ordinal).ToList();
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (string part in parts)
        {
            var matches = names.FindAll(name => IsIn(part, name));
            // A misspelt part would otherwise add nothing to the hash, and its code could change
            // without a new bake.
            if (matches.Count == 0)
                throw new ArgumentException($"The bake tool has no folder or file '{part}'.", nameof(parts));

            foreach (string name in matches)
            {
                using var code = assembly.GetManifestResourceStream(name)!;
                hash.AppendData(SHA256.HashData(code));
            }
        }

        return hash.GetHashAndReset();
    }

    /// <summary>
    /// The added slash makes a part match whole names: "texts/Csv" fits "code/texts/Csv" but not
    /// "code/texts/CsvReader".
    /// </summary>
    static bool IsIn(string part, string resourceName) =>
        (resourceName.Replace('\\', '/') + "/").StartsWith($"code/{part}/", StringComparison.Ordinal);
}
