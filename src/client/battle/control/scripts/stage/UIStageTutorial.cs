/*
 * Holds back an early stage behind a popup that describes three units and a tower. show() either
 * fills the popup, stops the stage clock and slows the game, or goes straight to OpenBattle. After
 * a popup, callbackBtnClose lifts both holds and then calls OpenBattle itself, so the battle opens
 * by one path or the other.
 */
namespace Lanekeep.Client;

/// <summary>Presents the opponent's units before an early stage that has not been cleared yet.</summary>
public sealed partial class UIStageTutorial : BattleControl
{
    public const string ObjectName = "PanelStateTutorial";

    const int LastStageWithIntro = 10;
    const int UnitCount = 3;

    readonly Image[] _imgUnit = new Image[UnitCount];
    readonly Label[] _txtDesc = new Label[UnitCount];
    Label _txtTitle = null!;
    Image _imgTower = null!;

    static GameMgr Game => GameMgr.instance;

    /// <summary>
    /// Stage 1 is left out, and so is a stage that the length of StageList has reached: stage 5 is
    /// due with 4 entries, but not with 5.
    /// </summary>
    static bool IsDue =>
        Game._nowclearStage is not 1 and <= LastStageWithIntro && Game._userData.StageList.Count < Game._nowclearStage;

    /// <summary>Holds the battle and opens the popup if it is due, or else opens the battle. Tells which.</summary>
    public bool show()
    {
        if (!IsDue || DBStagetutorialTableEx.getStageTable(Game._lastClearStage) is not { } intro)
        {
            OpenBattle();
            return false;
        }

        SetActive(true);
        _txtTitle.Text = Texts.Word(intro.Buildinginfo);
        _imgTower.Sprite = CardArt.GroupPicture(intro.Buildingimage);
        ShowUnit(0, intro.Unit1image, intro.Unit1info);
        ShowUnit(1, intro.Unit2image, intro.Unit2info);
        ShowUnit(2, intro.Unit3image, intro.Unit3info);

        Registry.GameResourceManager?.GameTimeState = TimeState.Stop;
        GameTime.Scale = HeldTimeScale;
        return true;
    }

    public void callbackBtnClose()
    {
        // show() changed both the time scale and the clock state, so both are put back before the
        // battle opens.
        GameTime.Scale = 1;
        SetActive(false);
        Registry.GameResourceManager?.GameTimeState = TimeState.Play;
        OpenBattle();
    }

    static void OpenBattle()
    {
        TARNMain.UIStartEvent();
        Registry.NoticeEventManager?.StartStageEvent();
    }

    void ShowUnit(int place, string picture, string description)
    {
        _imgUnit[place].Sprite = Resources.LoadSprite("UI/Tutorial/StageTutorial/" + picture);
        _txtDesc[place].Text = Texts.Sentence(description);
    }
}
