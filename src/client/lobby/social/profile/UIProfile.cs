namespace Lanekeep.Client;

/// <summary>Shows a player's record and deck, in duels or in team battles.</summary>
public sealed partial class UIProfile : Component
{
    const int DeckSlots = 4;
    const int DeckGap = 10;

    readonly List<ListDeck> _listBattleDeck = [];

    CProfileInfo _profileInfo = CProfileInfo.Of(new CUserSimpleData());
    Image _imgTierBG = null!, _imgTier = null!, _imgTrophy = null!;
    Label _txtNickName = null!, _txtPlayerLevel = null!, _txtTier = null!, _txtClearStage = null!;
    Label _txt1vs1Trophy = null!, _txt2vs2Trophy = null!;
    Label _txtNowBestTrophy = null!, _txtBestTrophy = null!, _txtAccWin = null!;
    Toggle _toggle1vs1 = null!;
    UiRect _rtContent = null!;

    /// <summary>The latest popup. It may have gone with its scene.</summary>
    public static UIProfile? instance { get; set; }

    /// <summary>Opens the player's own profile.</summary>
    public void ShowProFile(CUserData userData) => Open(CProfileInfo.Of(userData));

    /// <summary>Opens another player's profile.</summary>
    public void ShowProFile(CUserSimpleData userData) => Open(CProfileInfo.Of(userData));

    /// <summary>Draws the record and the deck of one kind of battle.</summary>
    public void ShowControl(bool team)
    {
        var ranking = _profileInfo.Ranking;
        ShowPlayer();
        ShowTier(DBTierInfoTable.getTierInfo(team ? ranking.TeamMedal : ranking.Medal));
        _imgTrophy.Sprite = Resources.LoadSprite(team ? SocialKit.TeamTrophyIcon : Icons.Trophy);
        _txtNowBestTrophy.Text = $"{(team ? ranking.WeekTeamMedal : ranking.WeekMedal)}";
        _txtBestTrophy.Text = $"{(team ? ranking.BestTeamMedal : ranking.BestMedal)}";
        _txtAccWin.Text = $"{(team ? ranking.TeamWin : ranking.Win)}";
        CreateDeck(team ? _profileInfo.TeamDeck : _profileInfo.SingleDeck);
    }

    public void CreateDeck(CDeckData deck)
    {
        ClearDeck();
        for (var slot = DeckSlots - 1; slot >= 0; slot--)
        {
            // A negative id leaves the row blank.
            var group = slot < deck.GroupList.Count ? deck.GroupList[slot] : -(slot + 1);
            _listBattleDeck.Add(createBuildingList(slot, group));
        }
    }

    public void ClearDeck()
    {
        _listBattleDeck.ForEach(row => row.Object.DestroyNow());
        _listBattleDeck.Clear();
    }

    public void callbackBtnClose() => SetActive(false);

    void Open(CProfileInfo profile)
    {
        SetActive(true);
        _profileInfo = profile;

        // Switching the toggle on draws the view.
        if (_toggle1vs1.IsOn)
            ShowControl(team: false);
        else
            _toggle1vs1.IsOn = true;
    }

    void ShowPlayer()
    {
        _txtNickName.Text = PlayerName.Plain(_profileInfo.Nickname);
        _txtPlayerLevel.Text = $"{_profileInfo.Level}";
        _txtClearStage.Text = $"{_profileInfo.ClearedStages}";
        _txt1vs1Trophy.Text = $"{_profileInfo.Ranking.Medal}";
        _txt2vs2Trophy.Text = $"{_profileInfo.Ranking.TeamMedal}";
    }

    void ShowTier(DBTierInfoTable.Row tier)
    {
        _imgTier.Sprite = UIHome.instance?._arrSpriteTier[tier.Tier];
        _imgTierBG.Sprite = UIHome.instance?._arrSpriteTierBG[tier.Tier];
        _txtTier.Text = Language.Get(tier.TierName, TextSheet.Word);
    }

    ListDeck createBuildingList(int slot, int group)
    {
        var row = ListDeck.create(ListDeck.Template, _rtContent.Object);
        row.setBuildingInfo(slot, group, true, _profileInfo.Units);
        row.setPosition(Vector2.Zero, DeckGap);
        row.DisableButtons();
        row.setBuildingPos(ListDeck.eTypeBuildingPos.E_BATTLE_DECK);
        return row;
    }
}
