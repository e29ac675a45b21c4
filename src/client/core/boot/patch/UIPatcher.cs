/*
 * Downloads the bundles with a routine and a check on each frame that work side by side. The first
 * frame starts the routine, or leaves at once when patching is off. The routine sets the source
 * address, waits for the manifest, starts the downloads and fills the list of names, and from then
 * on OnFrame counts the finished ones. An error clears the list, shows a box and, once that
 * closes, runs the routine again from the manifest.
 */
namespace Lanekeep.Client;

/// <summary>Brings the bundles up to date behind a progress bar, and goes on to the terms or the title.</summary>
public sealed partial class UIPatcher : Component
{
    Label _txtProgress = null!;
    Image _imgProgress = null!;
    /// <summary>
    /// Null while there is nothing to watch: before the manifest has come, and while the player
    /// reads an error.
    /// </summary>
    string[]? _listBundles;
    int _totalAssetBundleCnt;
    int _curAssetBundle;
    bool _bOrvikStarted;

    public void InitializeSourceURL()
    {
        string? patch = Config.instance.ConfigData?.PatchURL;
        if (GameMgr.instance._bPatch)
            Device.Bundles.SourceUrl = $"{CDefine.CDNUrl}{CDefine.CDNPatchContainer}/{patch}";
    }

    public void nextScene()
    {
        var game = GameMgr.instance;
        var config = Config.instance.ConfigData;
        game.setLanguage();
        game._strPatch = config?.PatchVersion;
        Device.Publisher.Configuration = Device.Publisher.Configuration with
        {
            AppVersion = Device.Application.Version,
            ServerType = config?.RealZone == true ? "real" : "qa",
        };
        Scenes.Load(game.bAuthenticated ? BootScene.Title : BootScene.Provision);
    }

    /// <summary>Goes on without the missing bundles. The game needs them, so no control is bound to this.</summary>
    public void onOkRetry() => nextScene();

    protected override void OnFirstFrame()
    {
        if (GameMgr.instance._bPatch)
            StartRoutine(Initialize());
        else
            nextScene();
    }

    protected override void OnFrame()
    {
        if (_listBundles is null || _bOrvikStarted)
            return;

        // Counted afresh on each frame, so 3 finished bundles of 12 give 0.25, shown as 25%.
        _curAssetBundle = _listBundles.Count(Device.Bundles.IsDownloaded);
        if (_totalAssetBundleCnt != 0)
            ShowProgress((float)_curAssetBundle / _totalAssetBundleCnt);

        // A manifest without bundles passes at once, since 0 >= 0; the zero test above only avoids
        // the division.
        if (_curAssetBundle >= _totalAssetBundleCnt)
        {
            nextScene();
            _bOrvikStarted = true;
        }
        else if (_listBundles.Select(Device.Bundles.GetError).OfType<string>().FirstOrDefault() is { } error)
        {
            StartRoutine(StartOver(error));
        }
    }

    IEnumerator<Wait> Initialize()
    {
        InitializeSourceURL();
        var manifest = Device.Bundles.Initialize();
        yield return manifest;
        if (manifest.Error.Length > 0)
        {
            StartRoutine(StartOver(manifest.Error));
            yield break;
        }

        AssetBundleCustomManager.downLoadAllAssetBundles();
        _listBundles = Device.Bundles.Manifest?.GetAllBundleNames() ?? [];
        _totalAssetBundleCnt = _listBundles.Length;
    }

    IEnumerator<Wait> StartOver(string error)
    {
        // Stops OnFrame, which would otherwise find the same error and start another StartOver on
        // each frame while the box is open.
        _listBundles = null;
        Log.Warning($"The patch failed. {error}");
        var box = UIPopupMsg.Tell(Language.Get("CONNECTION_ERROR"));
        yield return Wait.Until(() => !box.IsShown);
        StartRoutine(Initialize());
    }

    void ShowProgress(float ratio)
    {
        _txtProgress.Text = $"{(int)(ratio * 100)}%";
        _imgProgress.FillAmount = ratio;
    }
}
