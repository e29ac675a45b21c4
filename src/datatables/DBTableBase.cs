namespace Lanekeep.DataTables;

/// <summary>The base of every table: knows where the text of a data file comes from.</summary>
public abstract class DBTableBase
{
    /// <summary>The resource folder of all data files.</summary>
    public const string DataRoot = "_Patch/DBTable/";

    /// <summary>The bundle that holds the data files, all under their bare names.</summary>
    public const string BundleName = "dbtable";

    protected bool isLoaded;

    /// <summary>The source of all texts. Until a program sets its own, the baked files beside the program.</summary>
    public static ITableHost Host { get; set; } =
        new FolderTableHost(Path.Combine(AppContext.BaseDirectory, "content", "resources", DataRoot));

    /// <summary>The prefix of every data file's path.</summary>
    public static string getPath() => "";

    /// <summary>The text of the data file at a resource path without extension.</summary>
    /// <exception cref="FileNotFoundException">The host has no such file.</exception>
    public static string getTableData(string filePath)
    {
        if (!Host.IsPatched)
            return GetInstalledText(filePath);

        var assetName = filePath[(filePath.LastIndexOf('/') + 1)..];
        return Host.LoadBundleText(BundleName, assetName)
            ?? throw new FileNotFoundException($"No loaded bundle \"{BundleName}\" holds \"{assetName}\".", filePath);
    }

    /// <summary>Whether a load of this table has ever finished.</summary>
    public bool IsLoaded() => isLoaded;

    private protected static string GetInstalledText(string filePath) =>
        Host.LoadInstalledText(filePath)
        ?? throw new FileNotFoundException($"The data file \"{filePath}\" is not installed.", filePath);
}
