namespace Lanekeep.Client;

/// <summary>The battle's screen as a whole: the waiting cover, short notices and the way to the result.</summary>
public sealed class UIGame : BattleControl
{
    const float NoticeSeconds = 1;

    public UICover _uiCover = null!;
    public UINotice _uiNotice = null!;
    public Label _txtVersion = null!;

    public UIResult _uiresult = null!;

    enum Outcome
    {
        Win,
        Lose,
        Draw,
    }

    /// <summary>The screen of the running battle scene; null in every other scene.</summary>
    public static UIGame? instance { get; private set; }

    /// <summary>Tells the player why a tap or a placement was refused.</summary>
    public static void Alert(NoticeMessage message) =>
        instance?.showNotice(Texts.Sentence(StringDefine.NoticeMessageTable[(int)message]));

    public UICover showCover(string text, bool autoClose)
    {
        _uiCover.show(text, autoClose);
        return _uiCover;
    }

    public void hideCover() => _uiCover.hide();

    public void showNotice(string text) => _uiNotice.show(text, NoticeSeconds);

    public void showNotice(string text, Color color, float seconds) => _uiNotice.show(text, color, seconds);

    /// <summary>Shows how the battle ended for the own side. A stage that nobody has won is lost.</summary>
    /// <param name="winid">A seat of the winning side, or a negative number for none.</param>
    public void showResultUI(int winid)
    {
        if (winid >= 0 && Battle.isMyTeam(winid))
            showResultWin();
        else if (winid >= 0 || Battle._bStage)
            showResultLose();
        else
            ShowResultDraw();
    }

    public void showResultWin() => ShowResult(Outcome.Win, "6.6.Victory");

    public void showResultLose() => ShowResult(Outcome.Lose, "6.8.Lose");

    public void ShowResultDraw() => ShowResult(Outcome.Draw, "6.7.Draw");

    public void callbackBtnExit() => GameMgr.instance.loadSceneAsync(BootScene.LoadLobby);

    public void callbackBtnStats() => Registry.UIStats?.ShowUIStats();

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame() => _txtVersion.Text = GameMgr.instance.getVersion();

    protected override void OnDestroyed() => instance = null;

    void ShowResult(Outcome outcome, string music)
    {
        _uiresult.EventStartText((int)outcome);
        GameMgr.instance.playMusic(music, false);
    }
}
