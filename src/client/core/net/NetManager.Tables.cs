namespace Lanekeep.Client;

public sealed partial class NetManager
{
    /// <summary>The revision of the bundles that the rule tables were read from.</summary>
    int m_TableRevision;

    /// <summary>
    /// The text of a data file, from the downloaded bundle or the installed resources; null if absent.
    /// </summary>
    public static string? ReadDataFile(string path) => Game._bPatch
        ? DBTableBase.Host.LoadBundleText(DBTableBase.BundleName, Game.getAssetName(path))
        : DBTableBase.Host.LoadInstalledText(path);

    void LoadTable()
    {
        m_TableRevision = Device.Bundles.Revision;
        RuleTables.Load(ReadDataFile);
    }

    void ReloadTableIfPatched()
    {
        if (m_TableRevision != Device.Bundles.Revision)
            LoadTable();
    }
}
