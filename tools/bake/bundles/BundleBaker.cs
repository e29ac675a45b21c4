namespace Lanekeep.Bake;

/// <summary>Packs what the patcher downloads: "dbtable" with every data table, and a bundle for each sheet.</summary>
public sealed class BundleBaker : IBaker
{
    /// <summary>Each folder below this resource folder becomes the bundle of its name in lower case.</summary>
    public const string SheetFolder = "_Patch/Sheets";

    public string[] Code => ["bundles", "pipeline/Zip"];

    public IEnumerable<BakeJob> Plan(ContentTree content)
    {
        yield return Bundle("dbtable", content.Baked($"{BakedFile.ResourceFolder}/{DataBaker.TableFolder}"));

        var sheetFiles = content.Baked($"{BakedFile.ResourceFolder}/{SheetFolder}");
        foreach (var sheet in sheetFiles.GroupBy(file => file.Name.Split('/')[0]))
            yield return Bundle(sheet.Key.ToLowerInvariant(), [.. sheet]);
    }

    static BakeJob Bundle(string name, IReadOnlyList<SourceFile> files) =>
        new(name, files, () => [BakedFile.Bundle(name, Pack(files))]);

    static byte[] Pack(IReadOnlyList<SourceFile> files)
    {
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        if (files.FirstOrDefault(file => !names.Add(Path.GetFileName(file.Name))) is { } twin)
            throw twin.Error("another file of the same bundle has this name.");

        return Zip.Pack(files.Select(file => (Path.GetFileName(file.Name), file.Bytes)));
    }
}
