namespace Lanekeep.Client;

/// <summary>
/// A replay's buttons. Speed and pause set the game's time scale, which the feed, the clock and every animation follow.
/// </summary>
public sealed partial class UIReplay : Component
{
    const int PausedPicture = 4, PlayingPicture = 5;

    static readonly float[] TimeScales = [0.5f, 1, 2, 4];

    /// <summary>The pictures of the four speeds, then the play button's while paused and while playing.</summary>
    Sprite?[] _arrSpriteBtns = [];

    Image _imgBtnPlayPause = null!, _imgBtnSpeed = null!;

    public enum eTypeReplaySpeed
    {
        E_SLOW,
        E_NORMAL,
        E_FAST,
        E_VERYFAST,
    }

    /// <summary>The buttons of the running replay; null in every other scene.</summary>
    public static UIReplay? instance { get; private set; }

    public bool _bPause { get; private set; }

    public eTypeReplaySpeed _eReplaySpeed { get; private set; } = eTypeReplaySpeed.E_NORMAL;

    public void callbackBtnPlayPause()
    {
        _bPause = !_bPause;
        setReplaySpeed();
    }

    /// <summary>Goes on to the next speed. During a pause it takes effect on resuming.</summary>
    public void callbackBtnSpeed()
    {
        _eReplaySpeed = (eTypeReplaySpeed)(((int)_eReplaySpeed + 1) % TimeScales.Length);
        setReplaySpeed();
    }

    public void callbackBtnExit() => UIPopupMsg.Ask(Texts.Error("SERVER_ALERT_3"), onOkExit);

    /// <summary>Brings the time scale and both pictures in line with the chosen speed and the pause.</summary>
    public void setReplaySpeed()
    {
        GameTime.Scale = _bPause ? 0 : TimeScales[(int)_eReplaySpeed];
        _imgBtnSpeed.Sprite = _arrSpriteBtns[(int)_eReplaySpeed];
        _imgBtnPlayPause.Sprite = _arrSpriteBtns[_bPause ? PausedPicture : PlayingPicture];
    }

    public void onOkExit()
    {
        NetManager.instance.StopReplay();
        GameMgr.instance.loadSceneAsync(BootScene.LoadLobby);
        PlayMgr.instance._eGamePhase = PlayMgr.eTypeGamePhase.E_RESULT;
    }

    protected override void OnCreated()
    {
        instance = this;
        setReplaySpeed();
    }

    protected override void OnFrame()
    {
        if (PlayMgr.instance._eGamePhase == PlayMgr.eTypeGamePhase.E_RESULT)
            SetActive(false);
    }

    protected override void OnDestroyed()
    {
        instance = null;

        // A scene that is left any other way, as after a lost connection, must not be fed on.
        NetManager.Existing?.StopReplay();
    }
}
