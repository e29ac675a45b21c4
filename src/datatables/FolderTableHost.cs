namespace Lanekeep.DataTables;

/// <summary>Serves the data files straight from a folder, for programs without bundles or languages.</summary>
/// <param name="folder">The folder that <see cref="DBTableBase.DataRoot"/> stands for.</param>
public sealed class FolderTableHost(string folder) : ITableHost
{
    public bool IsPatched => false;

    public string StreamingAssetsPath => folder;

    public string? LoadInstalledText(string path)
    {
        var isBelowRoot = path.StartsWith(DBTableBase.DataRoot, StringComparison.Ordinal);
        var file = Path.Combine(folder, (isBelowRoot ? path[DBTableBase.DataRoot.Length..] : path) + ".csv");
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    public string? LoadBundleText(string bundleName, string assetName) => null;

    public string GetWord(string key) => key;
}
