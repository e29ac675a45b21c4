namespace Lanekeep.Client;

/// <summary>Starts bundle downloads.</summary>
public static class AssetBundleCustomManager
{
    /// <summary>Starts every bundle of the loaded manifest; they download side by side.</summary>
    public static void downLoadAllAssetBundles()
    {
        foreach (var bundle in Device.Bundles.Manifest?.Bundles ?? [])
        {
            Log.Info($"Bundle {bundle.Name} : Hash {bundle.Hash}");
            LoadAssetBundle(bundle.Name);
        }
    }

    public static void LoadAssetBundle(string assetBundleName) => Device.Bundles.Load(assetBundleName);
}
