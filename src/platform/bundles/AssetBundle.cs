using System.IO.Compression;

namespace Lanekeep.Platform;

/// <summary>
/// A loaded bundle: a ZIP archive of baked files, which are found by their bare names in any letter case.
/// </summary>
public sealed class AssetBundle(string name, byte[] archive)
{
    const string SheetExtension = ".sheet";

    IReadOnlyList<Sprite>? _sprites;

    public string Name => name;

    /// <summary>The text of a file named without its extension, or null when the bundle holds none.</summary>
    public string? LoadText(string assetName)
    {
        using var files = Open();
        var file = files.Entries.FirstOrDefault(entry =>
            Path.GetFileNameWithoutExtension(entry.Name).Equals(assetName, StringComparison.OrdinalIgnoreCase));
        return file is null ? null : ReadText(file);
    }

    /// <summary>The sprites of all the bundle's sheets, in authored order.</summary>
    public IReadOnlyList<Sprite> LoadSprites()
    {
        if (_sprites is not null)
            return _sprites;

        using var files = Open();
        var sheets = files.Entries.Where(entry => entry.Name.EndsWith(SheetExtension, StringComparison.Ordinal));
        return _sprites =
            [.. sheets.SelectMany(sheet => PictureFiles.ParseSheet(ReadText(sheet), image => ReadBytes(files, image)))];
    }

    ZipArchive Open() => new(new MemoryStream(archive, writable: false));

    static string ReadText(ZipArchiveEntry file)
    {
        using var reader = new StreamReader(file.Open());
        return reader.ReadToEnd();
    }

    byte[] ReadBytes(ZipArchive files, string fileName)
    {
        var file = files.GetEntry(fileName) ?? throw new InvalidDataException($"The bundle {name} lacks {fileName}.");
        using var stream = file.Open();
        byte[] bytes = new byte[file.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
