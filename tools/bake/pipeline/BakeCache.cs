/*
 * Stores a job's files as one zip named after a hash of the job's name, the tool's code and the
 * sources, so a changed input simply looks under another key. Bakery gets the key from KeyOf,
 * tries Find, and calls Store after running a job that was not found.
 */
using System.IO.Compression;
using System.Security.Cryptography;

namespace Lanekeep.Bake;

/// <summary>Keeps the results of jobs by key. Several builds may share the folder at the same time.</summary>
sealed class BakeCache(string folder)
{
    public static string KeyOf(string jobName, byte[] codeHash, IEnumerable<SourceFile> sources)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(codeHash);
        hash.AppendData(Encoding.UTF8.GetBytes(jobName));
        foreach (var source in sources)
        {
            // Name and length mark where a source begins, so bytes moved from one file to the next
            // give another key.
            hash.AppendData(Encoding.UTF8.GetBytes($"\n{source.Name}:{source.Bytes.Length}\n"));
            hash.AppendData(source.Bytes);
        }

        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    public List<BakedFile>? Find(string key)
    {
        if (!File.Exists(PathOf(key)))
            return null;

        using var archive = ZipFile.OpenRead(PathOf(key));
        return [.. archive.Entries.Select(Read)];
    }

    public void Store(string key, IEnumerable<BakedFile> files)
    {
        Directory.CreateDirectory(folder);
        // The zip is written under a unique name and moved when complete, so another build does
        // not open half of it under its key.
        string draft = Path.Combine(folder, $"{Guid.NewGuid():N}.tmp");
        File.WriteAllBytes(draft, Zip.Pack(files.Select(file => (file.Path, file.Bytes))));
        File.Move(draft, PathOf(key), overwrite: true);
    }

    string PathOf(string key) => Path.Combine(folder, key + ".zip");

    static BakedFile Read(ZipArchiveEntry entry)
    {
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return new BakedFile(entry.FullName, bytes);
    }
}
