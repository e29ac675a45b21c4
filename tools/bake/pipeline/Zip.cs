/*
 * Packs named byte arrays into a zip archive in memory. Entries keep the order of the input, so
 * equal bytes also need an equal order.
 */
using System.IO.Compression;

namespace Lanekeep.Bake;

static class Zip
{
    /// <summary>
    /// An entry otherwise takes the current time, which would change the bytes on every bake.
    /// </summary>
    static readonly DateTimeOffset FixedTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Packs files into an archive whose bytes depend on nothing but their names and contents.</summary>
    public static byte[] Pack(IEnumerable<(string Name, byte[] Bytes)> files)
    {
        using var buffer = new MemoryStream();
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in files)
            {
                // A name without an extension gives "", so such a file is stored uncompressed too.
                bool isPacked = Path.GetExtension(name) is ".png" or ".webp" or "";
                var level = isPacked ? CompressionLevel.NoCompression : CompressionLevel.Fastest;
                var entry = archive.CreateEntry(name, level);
                entry.LastWriteTime = FixedTime;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }

        // The archive must be closed by now, because closing it writes the zip's directory.
        return buffer.ToArray();
    }
}
