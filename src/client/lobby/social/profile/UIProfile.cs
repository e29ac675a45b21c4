namespace Lanekeep.Client;

/// <summary>Shows a player's record and deck, in duels or in team battles.</summary>
public sealed partial class UIProfile : Component
{
    const int DeckSlots = 4;
    const int DeckGap = 10;

    /// <summary>How far the deck's rows hang below their marker.</summary>
    const float DeckDrop = 1290;

    readonly List<ListDeck> _listBattleDeck = [];
    readonly CBaseProFileInfo _baseProFileInfo = new();
    readonly CStatsInfo _stateInfo = new();

    CProfileInfo _profileInfo = CProfileInfo.Of(new CUserSimpleData());
    Toggle _toggle1vs1 = null!;
    UiRect _rtContent = null!, _rtSelected = null!;

    /// <summary>The latest popup. It may have gone with its scene.</summary>
    public static UIProfile? instance { get; set; }

    /// <summary>Opens the player's own profile.</summary>
    public void ShowProFile(CUserData userData) => Open(CProfileInfo.Of(userData));

    /// <summary>Opens another player's profile.</summary>
    public void ShowProFile(CUserSimpleData userData) => Open(CProfileInfo.Of(userData));

    /// <summary>Draws the record and the deck of one kind of battle.</summary>
    public void ShowControl(bool team)
    {
        _baseProFileInfo.Show(_profileInfo, team);
        _stateInfo.Show(_profileInfo.Ranking, team);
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

    public void ClearDeck() => _listBattleDeck.DestroyAll();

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

    ListDeck createBuildingList(int slot, int group)
    {
        var row = ListDeck.create(ListDeck.Template, _rtContent.Object);
        row.setBuildingInfo(slot, group, true, _profileInfo.Units);
        row.setPosition(_rtSelected.AnchoredPosition - new Vector2(0, DeckDrop), DeckGap);
        row.DisableButtons();
        row.setBuildingPos(ListDeck.eTypeBuildingPos.E_BATTLE_DECK);
        return row;
    }
}
