namespace Lanekeep.Client;

/// <summary>
/// The screen that ends every battle: the verdict, the flags, the players, the shields that they kept, the rewards and
/// the buttons. Each of them is started by the end of the animation before it.
/// </summary>
public sealed partial class UIResult : BattleControl
{
    const int Win = 0, Lose = 1, Draw = 2;
    const int ZoomOutStep = 2, ZoomSettleStep = 3;

    static readonly string[] Backgrounds = ["UI/Result/Screen_Win", "UI/Result/Screen_Lose", "UI/Result/Screen_Draw"];

    ResultEventControl _resultEventControl = null!;
    int _resultState;

    ResultEventControl Parts => _resultEventControl;

    public static SceneObject Layout() => Kit.Layer("UIResult").With(new UIResult());

    /// <summary>Clears the battle's display away and starts the sequence.</summary>
    /// <param name="state">0 for a win, 1 for a loss, 2 for a draw.</param>
    public void EventStartText(int state)
    {
        ClearDisplay();
        _resultState = state;
        Parts._goResult_BG.Require<Image>().Sprite = Resources.LoadSprite(Backgrounds[state]);

        var isTrial = Battle._bPvE || Battle._bChallenge;
        Play(Parts._goResult_Text, state switch
        {
            Win => isTrial ? "Text_clear" : "Text_win",
            Lose => isTrial ? "Text_fail" : "Text_lose",
            _ => "Text_Draw",
        });
    }

    public void EventEndResultText()
    {
        Parts._goResult_BG.SetActive(true);
        Play(Parts._goResult_Flag, Battle._b2vs2 ? "Flag_2vs2" : "Flag_1vs1");
        if (Battle.IsStageWithoutMate)
            Parts._goResult_Flag.Find("MyFlag2")?.SetActive(false);
    }

    public void EventEndFlag() => EventStartNickName(_resultState);

    protected override void OnCreated()
    {
        _resultEventControl = new ResultEventControl(Object);
        Parts._btnReward_Help.Require<Button>().Clicked += showRewardHelp;
    }

    static void Play(SceneObject part, string state)
    {
        part.SetActive(true);
        part.Require<Animator>().Play(state);
    }

    static void ClearDisplay()
    {
        Registry.ActionLayoutControl?.HideBtnSpell();
        Registry.MouseControl?.ResetValue();
        Registry.CameraEventControl?.ZoomEventStart(ZoomOutStep);
        Registry.CameraEventControl?.ZoomEventStart(ZoomSettleStep);
        Registry.UiEventControl?.TopEventStart(UIEventControl.SlideOut);
        Registry.UiEventControl?.BottomEventStart(UIEventControl.SlideOut);
        Registry.ManaControl?.ManaFullEventStop();
        Registry.TeamScoreInfo?.hide();
    }

    void ShowButtons()
    {
        if (Parts._goResult_Btn.ActiveSelf || UIGame.instance is not { } screen)
            return;

        Parts._goResult_Btn.SetActive(true);
        Parts._goResult_Btn.Require<Button>("ButtonOK").Clicked += screen.callbackBtnExit;
        Parts._goResult_Btn.Require<Button>("BtnStats").Clicked += screen.callbackBtnStats;
    }
}
