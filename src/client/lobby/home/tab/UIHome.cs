namespace Lanekeep.Client;

/// <summary>The tab that the lobby opens on: trophies, tier, chests, and the way into every battle.</summary>
public sealed partial class UIHome : Component
{
    const float RefreshSeconds = 1;

    /// <summary>The emblem and the scenery of each tier. They stay readable after the lobby has gone.</summary>
    public Sprite?[] _arrSpriteTier = [], _arrSpriteTierBG = [];

    /// <summary>The ground of a widget that is idle, busy, or ready to be collected.</summary>
    public readonly Sprite?[] _arrSpriteChestBG =
        [.. new[] { "Box", "Box2", "Box3" }.Select(LoadPicture)];

    public UIBonusBox _uiBonusBox = null!;

    /// <summary>The badge that says a mission's or an achievement's reward waits.</summary>
    public Image _imgAchievementNew = null!;

    public UIMissionBox _uiMissionBox = null!;

    Label _txtTrophy = null!, _txtTrophy2vs2 = null!, _txtTier = null!;
    Image _imgTier = null!, _imgTierBG = null!, _imgNews = null!;
    SceneObject _goNewDailyReward = null!, _goBtnInvite = null!;
    float _updateTimer;

    /// <summary>The latest home tab. It may have gone with its scene.</summary>
    public static UIHome? instance { get; set; }

    static GameMgr Game => GameMgr.instance;
    static CUserData Account => Game._userData;

    static bool CanInviteByMessenger =>
        Game.isKorean() &&
        PXLocalPlayer.currentPlayer?.idpProfile?.idpCode is { } provider &&
        !provider.Equals(PXIdpCodeString.Guest, StringComparison.OrdinalIgnoreCase);

    public void show() => SetActive(true);

    public void hide() => SetActive(false);

    /// <summary>Shows whether there is unread news.</summary>
    public void resetNewsNotice() => _imgNews.SetActive(Notice.instance.IsNew);

    // The lobby's start needs the tier pictures, so this cannot wait for the first frame.
    protected override void OnCreated()
    {
        _goBtnInvite.SetActive(CanInviteByMessenger);
        _txtTrophy.Text = $"{Account.RankingData.Medal}";
        _txtTrophy2vs2.Text = $"{Account.RankingData.TeamMedal}";
        _goNewDailyReward.SetActive(!Account.DailyRewardFinish);
        resetBoxInfo();
        resetNewsNotice();
        ShowTier();
        _uiBonusBox.refresh();
    }

    protected override void OnFrame()
    {
        _updateTimer += GameTime.Delta;
        if (_updateTimer < RefreshSeconds)
            return;

        _updateTimer = 0;
        CountDownChest();
        CountDownBonusChest();
        CountDownMissions();
        _goNewDailyReward.SetActive(!Account.DailyRewardFinish);
    }

    static Sprite? LoadPicture(string name) => Resources.LoadSprite($"UI/Lobby/{name}");

    void ShowTier()
    {
        var tiers = DBTierInfoTable.instance.GetRowList();
        _arrSpriteTier = [.. tiers.Select(row => LoadPicture(row.TierImage))];
        _arrSpriteTierBG = [.. tiers.Select(row => LoadPicture(row.TierBGImage))];

        var tier = Game.getTier();
        _txtTier.Text = Texts.Word(tier.TierName);
        _imgTier.Sprite = _arrSpriteTier[tier.Tier];
        _imgTierBG.Sprite = _arrSpriteTierBG[tier.Tier];
    }

    void CountDownBonusChest()
    {
        if (Account.BonusGacha < CDefine.MaxBonusGacha)
            _uiBonusBox._txtRemainTime.Text = GameMgr.Countdown(Account.NextBonusGachaTime);
    }

    void CountDownMissions()
    {
        if (Account.DailyMissionList.Count > 0)
            return;

        _uiMissionBox.refresh();
        if (UIPopupMission.instance is { IsRunning: true } popup)
            popup._txtMissionComplete.Text = GameMgr.Countdown(Account.NextDailyMissionTime);
    }
}
