/*
 * Battle setup runs in two stages that share their results through Registry. InitTarnMain looks
 * the controls up in the scene, stores them there, deals one card per deck slot and initialises
 * each control; its last step raises the two flags that BtnEventGameStart checks.
 * BtnEventGameStart then marks the game ready, shows the score and picks an opening from the flags
 * in Battle. Controls that a scene or kind of battle may lack are reached through null-conditional
 * calls, so their steps drop out silently.
 */
namespace Lanekeep.Client;

/// <summary>
/// Carries the battle's controls: links them, deals the cards, and opens the battle when the match starts.
/// </summary>
public sealed class TARNMain : BattleControl
{
    public const string ObjectName = "LogicCardBuild";

    /// <summary>Takes the scene from its bare layout to where it only waits for the match to start.</summary>
    public void InitTarnMain()
    {
        Registry.AnimationMgr.InitMgr(false);
        // Must come before the steps below: they reach the controls through Registry, and a
        // control not linked yet would be skipped without an error.
        LinkControl();
        Registry.Init();
        Registry.CardControl?.CardInfoManager = Registry.CardInfoManager;
        Registry.TeamCardControl?.CardInfoManager = Registry.TeamCardInfoManager;
        UIResourceMgr.Instance.SetRootObjects();
        // Dealing needs the decks that LinkControl has set up, and comes before InitControl loads
        // the card images.
        CardDBInit_DeckBase();
        UIResourceMgr.Instance.Init();
        InitControl();
        // Raised last, because BtnEventGameStart refuses to run unless both are true.
        Registry.IsDBFileLoad = Registry.IsGameInit = true;
    }

    /// <summary>Starts the clock, and plays the opening that suits the kind of battle.</summary>
    public void BtnEventGameStart()
    {
        // An early call only logs and returns. Nothing is queued, so the caller has to call again
        // once InitTarnMain is done.
        if (!Registry.IsGameInit || !Registry.IsDBFileLoad)
        {
            Log.Debug("========== BtnEventGameStart Reset Start!!");
            return;
        }

        Registry.IsGameReady = true;
        Registry.GameResourceManager?.GameStart();
        // The local tuning sets the population cap only when there are no server values; otherwise
        // MaxPop is left as it is.
        if (Registry is { ServerDefineValue: null, GameResourceInfo: { } tuning })
            Registry.GamePopManager?.MaxPop = tuning.MaxPop;

        ShowScore();
        // A returning player gets the reconnect setup in place of the slide-in and the opening.
        if (Battle._bReconnect)
        {
            Registry.CameraEventControl?.ReconnectSet();
            Registry.UiEventControl?.ReconnectSet();
            return;
        }

        // The tutorial gets this top slide too, but none of the steps in PlayOpening.
        Registry.UiEventControl?.TopEventStart(UIEventControl.SlideIn);
        if (!Battle._bTutorial)
            PlayOpening();
    }

    /// <summary>Zooms out over the field and slides the cards in.</summary>
    public static void UIStartEvent()
    {
        Registry.CameraEventControl?.ZoomEventStart(0);
        Registry.CameraEventControl?.ZoomEventStart(1);
        Registry.UiEventControl?.BottomEventStart(UIEventControl.SlideIn);
    }

    public static void callbackBtnDown() => GameMgr.instance.playSound(ButtonSoundControl.ClickSound);

    static void ShowScore()
    {
        if (Registry.TeamScoreInfo is not { } score)
            return;

        // The score starts from the damage steps already stored in Battle, which need not be zero.
        // In a replay LinkControl leaves TeamScoreInfo null, so this is never reached.
        score.Init();
        score.setScore(blue: true, Battle._myTeamHP);
        score.setScore(blue: false, Battle._enemyTeamHP);
        score.show();
    }

    static void PlayOpening()
    {
        Registry.ReplayMain?.HideBattleLayouts();
        if (Battle._bStage)
        {
            // A stage stops here, so this method starts neither the zoom nor the card slide for
            // it.
            Registry.UiStageTutorial?.show();
            return;
        }

        UIStartEvent();
        if (!Battle._b2vs2)
            Registry.NoticeEventManager?.StartSingleNicknameEvent();
        else if (Registry.UITeamDeckInfo is { } mateDeck)
            mateDeck.show();
        else
            Registry.NoticeEventManager?.StartTeamNicknameEvent();
    }

    static void CardDBInit_DeckBase()
    {
        // The player's card levels come from the own profile, the mate's from the match data,
        // where MateID is the index.
        Deal(Registry.UIDeckControl, Registry.CardInfoManager, GameMgr.instance._userData.UnitList);
        if (Battle.HasLiveMate)
            Deal(Registry.TeamDeckControl, Registry.TeamCardInfoManager, Battle._listMatchData[Battle.MateID].UnitList);
    }

    static void Deal(UIInGameDeckControl? deck, CardInfoManager? cards, List<CUnitData> ownedUnits)
    {
        foreach (var (line, group) in (deck?.DeckInfo ?? []).Index())
        {
            foreach (var (slot, unitId) in group._listCardIndex.Index())
            {
                var level = ownedUnits.Find(unit => unit.ID == unitId)?.Level ?? 0;
                cards?.AddCard(CardInfo.FromTable(unitId, line, slot, level));
            }
        }
    }

    static void InitControl()
    {
        Registry.CardControl?.LoadCardImage();
        Registry.UIDeckControl?.InitData();
        Registry.InfoControl?.DataInit();
        Registry.CardControl?.DataInit();
        Registry.ManaControl?.DataInit();
        Registry.ActionLayoutControl?.DataInit();
        Registry.GamePopManager?.CheckServerDefine();
        Registry.NoticeEventManager?.DataInit();
        Registry.UiEventControl?.DataInit();
        Registry.UIStats?.DataInit();
        Registry.MouseControl?.LoadUnitImage();
        Registry.ReplayMain?.InitControl();
        // The mate's panel repeats the steps of the player's own; without a live mate
        // LinkMatePanel has not run to link these controls.
        Registry.TeamCardControl?.LoadCardImage();
        Registry.TeamDeckControl?.InitData();
        Registry.TeamCardControl?.DataInit();
    }

    void LinkControl()
    {
        Registry.GameResourceInfo = Object.Require<GameReourceInfo>();
        Registry.GameResourceManager = Object.Require<GameResourceManager>();
        Registry.CardControl = Object.Require<CardControl>();
        Registry.InfoControl = Object.Require<InfoControl>();
        Registry.MouseControl = Object.Require<MouseControl>();
        Registry.ManaControl = Object.Require<ManaControl>();
        Registry.ActionLayoutControl = Object.Require<ActionLayoutControl>();
        Registry.NoticeEventManager = Object.Require<NoticeEventManager>();
        Registry.UiEventControl = Object.Require<UIEventControl>();
        Registry.UIDeckControl = Object.Require<UIInGameDeckControl>();
        Registry.CameraEventControl = Camera.Main?.GetComponent<CameraEventControl>();
        Registry.UIStats = Beside<UIStats>(UIStats.ObjectName);
        Registry.UiStageTutorial = Beside<UIStageTutorial>(UIStageTutorial.ObjectName);
        Registry.TeamScoreInfo = Battle._bReplay ? null : Beside<UITeamScoreInfo>(UITeamScoreInfo.ObjectName);
        Registry.ReplayMain = Battle._bReplay ? Beside<ReplayUIMain>(ReplayUIMain.ObjectName) : null;
        // Only a two-against-two battle that does not run locally looks up this panel; PlayOpening
        // shows it instead of announcing the team's names.
        if (Battle is { _b2vs2: true, _bPvE: false })
            Registry.UITeamDeckInfo = Beside<UITeamDeckInfo>(UITeamDeckInfo.ObjectName);

        Registry.GameResourceManager.AwakeInit();
        Registry.ManaControl.AwakeInit();
        Registry.UIDeckControl.LoadRes();
        var ownId = GameMgr.instance._userData.UserID;
        // The own entry is found by user ID, not by seat. If no entry matches, InitDeckInfo is not
        // called.
        if (Battle._listMatchData.Find(player => player.UserID == ownId) is { } own)
            Registry.UIDeckControl.InitDeckInfo(own.DeckData);

        if (Battle.HasLiveMate)
            LinkMatePanel();
    }

    void LinkMatePanel()
    {
        // Both mate controls sit on this one panel, so if it is absent they become null and the
        // deck steps below do nothing.
        Registry.UIInGameTeamDeckInfo = Beside<UIInGameTeamDeckInfo>(UIInGameTeamDeckInfo.ObjectName);
        Registry.TeamCardControl = Registry.UIInGameTeamDeckInfo?.GetComponent<CardControl>();
        Registry.TeamDeckControl = Registry.UIInGameTeamDeckInfo?.GetComponent<UIInGameDeckControl>();
        Registry.TeamDeckControl?.LoadRes();
        Registry.TeamDeckControl?.InitDeckInfo(Battle._listMatchData[Battle.MateID].DeckData);
    }

    /// <summary>A component of a named object on the same canvas; null in a scene without that object.</summary>
    T? Beside<T>(string name) where T : Component => Object.Parent?.Find(name)?.GetComponent<T>();
}
