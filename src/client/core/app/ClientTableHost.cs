namespace Lanekeep.Client;

/// <summary>Gives the data tables their files from the downloaded bundles or the installed resources.</summary>
sealed class ClientTableHost : ITableHost
{
    public bool IsPatched => GameMgr.instance._bPatch;

    public string StreamingAssetsPath => AppContext.BaseDirectory;

    public string? LoadInstalledText(string path) => Resources.LoadText(path);

    public string? LoadBundleText(string bundleName, string assetName) =>
        Device.Bundles.GetBundle(bundleName)?.LoadText(assetName);

    public string GetWord(string key) => Texts.Word(key);
}
