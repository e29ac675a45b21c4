namespace Lanekeep.Client;

/// <summary>The root of the lobby scene. It owns the five tabs, and opens the lobby on whatever is due.</summary>
public sealed partial class UILobby : Component
{
    const string Music = "6.3.LobbyBGM";

    static readonly float[] _btnSelectedPos = [-288, -145, 0, 145, 288];

    public UIHome _uiHome = null!;
    public UIPve _uiStageList = null!;
    public UIDeck _uiDeck = null!;
    public UICommunity _uiCommunity = null!;
    public UIShop _uiShop = null!;

    /// <summary>Shown while a request waits for its answer, which hides it. It lifts by itself if none comes.</summary>
    public SceneObject _uiScreenLock = null!;

    public SceneObject _objNewUnit = null!, _objNewChallenge = null!;

    List<Canvas> _arrCanvasScaler = [];
    Image _uiSelectedIcon = null!;
    Label _txtVersion = null!;
    TutorialLobby _tutorial = null!;

    /// <summary>The latest lobby. It may have gone with its scene.</summary>
    public static UILobby? instance { get; private set; }

    static GameMgr Game => GameMgr.instance;
    static CUserData Account => Game._userData;

    /// <summary>Moves the tab marker, and ends what belongs to the other tabs.</summary>
    public void BottomMenuEvent(int index)
    {
        _uiSelectedIcon.Object.At(_btnSelectedPos[index], 0);
        if (index != (int)LobbyTab.Community)
            NetManager.instance.C2P_ReportCloseFriend();
        UIStageInfoPopup.instance.OrNull()?.SetActive(false);
    }

    /// <summary>Marks the units that were won outside the lobby as new.</summary>
    public void checkNewUnit()
    {
        Game._listNewUnit.ForEach(Game.saveNewUnitInfo);
        Game._listNewUnit.Clear();
        if (Game.getNewUnitCount() > 0)
            _objNewUnit.SetActive(true);
    }

    /// <summary>Points the way to the challenge while it can be started over for free.</summary>
    public void checkChallengeNewIcon()
    {
        var hasFreeReset = Account.ChallengeData.FreeResetCount > 0;
        MarkChallengeTab(hasFreeReset);
        _uiStageList._goBtnNewChallenge?.SetActive(hasFreeReset);
    }

    /// <summary>Points the way to the challenge if the player has never started one on this device.</summary>
    public void checkFristNewIcon() =>
        MarkChallengeTab(Device.Preferences.GetInt("_bfirstChallenge" + Account.UserID) == 0);

    /// <summary>Opens the community's web page for the current language.</summary>
    public void callbackBtnWeb() => Device.Shell.OpenUrl(Config.instance.ConfigData?.GetCommunityURL(Language.Current));

    public void callbackBtnDown() => Game.playSound("SndFXUIButton1");

    public void callbackBtnDownSnd2() => Game.playSound(ButtonSoundControl.ClickSound);

    public void callbackBtnDownSnd4() => Game.playSound("SndFXUIButton4");

    protected override void OnCreated()
    {
        ScreenFit.FollowShortSide(Screen.Size.X / Screen.Size.Y, [.. _arrCanvasScaler]);
        GameTime.Scale = 1;
        _uiHome.show();
        _uiCommunity.InitControl();
        Game._eScene = GameMgr.eTypeScene.E_LOBBY;
        Game.loadBGM();
        Game.playMusic(Music, bLoop: true);
        if (NeedsNickname)
            ShowNickNameInput();

        PlayMgr.instance.reset();
        NetManager.instance.C2P_ReportLobby(true);
        IAPMgr.instance.initializePurchasing();
    }

    protected override void OnFirstFrame()
    {
        _tutorial.Resume();
        _uiHome.SetActive(true);
        UIGoods.instance?.reset();
        _txtVersion.Text = Game.getVersion();
        InitStage();
        ReturnToSinglePlayerTab();
        Game.tierCheck();
        Game.resetMisstionInfo();
        CheckLobbyEvent();
        checkNewUnit();
        _uiHome._uiMissionBox.refresh();
        Game.checkAchievementComfirnCount();
        UIBottomMenu.instance?.showShopHighLight(Account.GoodsList.Exists(UISpecialOffer.IsUnseen));
        UIPlayList.ReopenAfterReplay();
        checkChallengeNewIcon();
        RequestPictures();
    }

    protected override void OnApplicationPause(bool paused) => NetManager.instance.C2P_ReportLobby(!paused);

    /// <summary>So that no tab stalls when it is first opened.</summary>
    static void RequestPictures()
    {
        foreach (var group in DBGroupInfo_BaseTable.instance.GetRowList())
        {
            BackgroundDecoder.Request(CardArt.GroupPicture(group.BuildingIcon));
            foreach (var unit in DeckUnits.Of(group).Select(id => new UnitCard(id)))
                BackgroundDecoder.Request(unit.IsOwned ? unit.Portrait : unit.DarkPortrait);
        }

        BackgroundDecoder.RequestInterface();
    }

    void ReturnToSinglePlayerTab()
    {
        var battle = PlayMgr.instance;
        if (battle._bStage || battle._bChallenge)
        {
            _uiStageList.show(defaultshow: battle._bStage);
            BottomMenuEvent((int)LobbyTab.Stages);
        }
        else
        {
            _uiStageList.hide();
        }

        battle._bStage = battle._bChallenge = false;
        battle._challengeIndex = -1;
    }

    void MarkChallengeTab(bool isNew)
    {
        _objNewChallenge.SetActive(isNew);
        _uiStageList._goNewChallenge.SetActive(isNew);
    }
}
