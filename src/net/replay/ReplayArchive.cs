using System.IO.Compression;

namespace Global;

/// <summary>A replay file: a ZIP archive whose first entry is the document.</summary>
public static class ReplayArchive
{
    /// <summary>The most that a downloaded archive may inflate to.</summary>
    public const int MaxDocumentBytes = 64 * 1024 * 1024;

    const string EntryName = "replay.xml";

    /// <exception cref="InvalidDataException">The file is damaged, empty, too large or no replay.</exception>
    public static CReplayDocument Read(byte[] file) => CReplayDocument.Deserialize(Inflate(file));

    /// <summary>The content of the archive's first entry.</summary>
    /// <exception cref="InvalidDataException">The file is damaged, empty or too large.</exception>
    public static byte[] Inflate(byte[] file)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(file, writable: false), ZipArchiveMode.Read);
            if (archive.Entries.Count == 0)
                throw new InvalidDataException("The replay archive is empty.");

            using var entry = archive.Entries[0].Open();
            return ReadBounded(entry);
        }
        catch (Exception error) when (error is IOException or ArgumentException or NotSupportedException)
        {
            throw new InvalidDataException($"The replay archive is damaged: {error.Message}", error);
        }
    }

    public static byte[] Write(CReplayDocument document)
    {
        using var file = new MemoryStream();
        using (var archive = new ZipArchive(file, ZipArchiveMode.Create, leaveOpen: true))
        using (var entry = archive.CreateEntry(EntryName, CompressionLevel.Fastest).Open())
            CReplayDocument.Serialize(document, entry);
        return file.ToArray();
    }

    // The size that the archive states is the sender's word, so the bytes are counted as they come.
    static byte[] ReadBounded(Stream entry)
    {
        using var content = new MemoryStream();
        Span<byte> chunk = stackalloc byte[16 * 1024];
        for (int count; (count = entry.Read(chunk)) > 0;)
        {
            if (content.Length + count > MaxDocumentBytes)
                throw new InvalidDataException($"The replay inflates to more than {MaxDocumentBytes} bytes.");
            content.Write(chunk[..count]);
        }
        return content.ToArray();
    }
}
