namespace Lanekeep.Client;

// Everything here belongs to one battle scene, and is null outside it or when the battle has no use for it.
public sealed partial class ClientInfo
{
    public CardInfoManager? CardInfoManager { get; set; }

    /// <summary>The mirror of the mate's cards.</summary>
    public CardInfoManager? TeamCardInfoManager { get; set; }

    public GamePopManager? GamePopManager { get; set; }

    public UIResourceMgr? UIResourceMgr { get; set; }

    public GameReourceInfo? GameResourceInfo { get; set; }

    public GameResourceManager? GameResourceManager { get; set; }

    public CardControl? CardControl { get; set; }

    public InfoControl? InfoControl { get; set; }

    public MouseControl? MouseControl { get; set; }

    public ManaControl? ManaControl { get; set; }

    public ActionLayoutControl? ActionLayoutControl { get; set; }

    public NoticeEventManager? NoticeEventManager { get; set; }

    public UIEventControl? UiEventControl { get; set; }

    public UIInGameDeckControl? UIDeckControl { get; set; }

    public UITeamDeckInfo? UITeamDeckInfo { get; set; }

    public CardControl? TeamCardControl { get; set; }

    public UIInGameDeckControl? TeamDeckControl { get; set; }

    public UIInGameTeamDeckInfo? UIInGameTeamDeckInfo { get; set; }

    public UnitAniMgr AnimationMgr { get; set; } = UnitAniMgr.Instance;

    public ReplayUIMain? ReplayMain { get; set; }

    public CameraEventControl? CameraEventControl { get; set; }

    public UIStats? UIStats { get; set; }

    public UITeamScoreInfo? TeamScoreInfo { get; set; }

    public UIStageTutorial? UiStageTutorial { get; set; }


    /// <summary>The unit of the selected card, or -1.</summary>
    public int SelectedCard => MouseControl?.SelectedCard ?? MouseControl.NoCard;

    /// <summary>The cards of the deck have been made.</summary>
    public bool IsDBFileLoad { get; set; }

    /// <summary>The controls are linked and initialised.</summary>
    public bool IsGameInit { get; set; }

    /// <summary>The battle has begun on this client.</summary>
    public bool IsGameReady { get; set; }

    /// <summary>
    /// Reads "RRGGBB" or "RRGGBBAA", which may follow "0x" or "#". Anything else is logged and gives white.
    /// </summary>
    public static Color hexToColor(string hex)
    {
        const int Opaque = 6, WithAlpha = 8;
        var digits = hex.Replace("0x", "", StringComparison.Ordinal).Replace("#", "", StringComparison.Ordinal);
        var length = digits.Length == WithAlpha ? WithAlpha : Math.Min(digits.Length, Opaque);
        if (!Color.TryParse(digits.AsSpan(0, length), out var color))
            Log.Warning($"The match settings hold the unreadable colour \"{hex}\".");

        return color;
    }

    /// <summary>Makes the models of a new battle, once its controls are linked.</summary>
    public void Init()
    {
        UIResourceMgr = UIResourceMgr.Instance;
        CardInfoManager = new CardInfoManager();
        IsDBFileLoad = IsGameInit = IsGameReady = false;
        GamePopManager = new GamePopManager();
        GamePopManager.Init();
        SetServerValue();
        if (PlayMgr.instance is { _b2vs2: true, _bReplay: false })
            TeamCardInfoManager = new CardInfoManager { IsTeamInfo = true };
    }

    /// <summary>Takes the mana phases and the clocks' colours from the match settings, if there are any.</summary>
    public void SetServerValue()
    {
        if (ServerDefineValue is { } settings)
            GameResourceInfo?.Follow(settings);
    }

    /// <summary>Lets go of a battle scene that has ended, so that late reports find nothing to act on.</summary>
    public void ForgetScene()
    {
        IsDBFileLoad = IsGameInit = IsGameReady = false;
        CardInfoManager = TeamCardInfoManager = null;
        CardControl = TeamCardControl = null;
        UIDeckControl = TeamDeckControl = null;
        CameraEventControl = null;
        GamePopManager = null;
        ReplayMain = null;
        GameResourceInfo = null;
        GameResourceManager = null;
        InfoControl = null;
        MouseControl = null;
        ManaControl = null;
        ActionLayoutControl = null;
        NoticeEventManager = null;
        UiEventControl = null;
        UIStats = null;
        TeamScoreInfo = null;
        UiStageTutorial = null;
        UITeamDeckInfo = null;
        UIInGameTeamDeckInfo = null;
    }

    /// <summary>Works out anew what each own card can do, and redraws the panel.</summary>
    public void RefreshCards()
    {
        CardInfoManager?.CheckCardState();
        CardControl?.AllCheckCardState();
    }

    /// <summary>As <see cref="RefreshCards"/>, for the mirror of the mate's cards.</summary>
    public void RefreshTeamCards()
    {
        TeamCardInfoManager?.CheckCardState();
        TeamCardControl?.AllCheckCardState();
    }
}
