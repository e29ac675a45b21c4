namespace Lanekeep.Client;

/// <summary>The way back to the lobby. When the patch has changed meanwhile, it restarts the client instead.</summary>
public sealed partial class UILoadLobby : Component
{
    const float StepPerFrame = 0.1f;

    Label _txtProgress = null!;
    Image _imgProgress = null!;
    float fCnt;

    protected override void OnFirstFrame()
    {
        bool isPatchCurrent = GameMgr.instance._strPatch == Config.instance.ConfigData?.PatchVersion;
        GameMgr.instance.loadSceneAsync(isPatchCurrent ? LobbyScene.Lobby : BootScene.Start);
    }

    protected override void OnFrame()
    {
        float progress = Math.Min(fCnt, 1);
        _txtProgress.Text = $"{(int)(progress * 100)}%";
        _imgProgress.FillAmount = progress;
        fCnt += StepPerFrame;
    }
}
