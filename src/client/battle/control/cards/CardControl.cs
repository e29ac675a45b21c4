using Packet_Result;

namespace Lanekeep.Client;

/// <summary>
/// The card panel: keeps each tile in step with its card, and turns taps into contracts and creates. The first tap
/// on a card selects it; the next one acts.
/// </summary>
public sealed class CardControl : BattleControl
{
    /// <summary>The colour of a tile's create mark while its card can create, and while it cannot.</summary>
    public Color[] buildbuttonstate = [Color.Hex(0x5FE04A), Color.Hex(0x757B98)];

    readonly Dictionary<int, CardControlInfo> _tiles = [];

    /// <summary>The cards that this panel shows.</summary>
    public CardInfoManager? CardInfoManager { get; set; }

    /// <summary>This is the mate's panel, which only shows.</summary>
    public bool IsTeamInfo { get; init; }

    static int SelectedCard => Registry.SelectedCard;

    List<CardInfo> Cards => CardInfoManager?.CardInfoList ?? [];

    /// <summary>The tile of a card of the deck, or null.</summary>
    public CardControlInfo? TileOf(int unitid) => _tiles.GetValueOrDefault(unitid);

    /// <summary>The portrait of any unit, in the deck or not; null if there is no such unit.</summary>
    public Sprite? GetCardImage(int unitid) => CardArt.Portrait(DBHeroStat_InfoTable.instance.GetAt(unitid)?.IconName);

    /// <summary>The dark portrait of one of this panel's cards; null for any other unit.</summary>
    public Sprite? GetShadowCardImage(int unitid) =>
        CardInfoManager?.Find(unitid) is null
            ? null
            : CardArt.Portrait(DBHeroStat_InfoTable.instance.GetAt(unitid)?.DarkIconName);

    public void LoadCardImage()
    {
        foreach (var card in Cards)
            PictureOf(card)?.Preload();
    }

    /// <summary>Has a tile show a card from now on.</summary>
    public void SetCardObject(int unitid, SceneObject tileObject)
    {
        if (CardInfoManager?.Find(unitid) is not { } card)
            return;

        var tile = tileObject.Require<CardControlInfo>();
        tile.Bind(card, PictureOf(card), isInteractive: !IsTeamInfo);
        _tiles[unitid] = tile;
    }

    public void SetButtonEventLink()
    {
        foreach (var (unitid, tile) in _tiles)
            tile.Object.AddComponent(new CardUnitInfo { _unitID = unitid }).InitObjectLink();
    }

    public void DataInit() => AllCheckCardState();

    public void AllCheckCardState()
    {
        foreach (var card in Cards)
            Redraw(card);
    }

    public void CheckCardState(int unitid)
    {
        if (CardInfoManager?.Find(unitid) is { } card)
            Redraw(card);
    }

    /// <summary>From its contract on, a card's price is that of one unit.</summary>
    public void SetBuildManaCost(int unitid)
    {
        if (CardInfoManager?.Find(unitid) is { } card)
            TileOf(unitid)?.ShowCost(card.Manainfo.CreateMana);
    }

    public void SetUITimer()
    {
        foreach (var card in Cards)
            TileOf(card.UnitID)?.ShowTimer(card);
    }

    /// <summary>A tap on a tile.</summary>
    public void BtnEventCard(int unitid)
    {
        // A drag that ends on its own tile counts as a click too.
        if (CardInfoManager?.Find(unitid) is not { } card || TileOf(unitid)?.Drag.CardDragStep == DragStep.DragStart)
            return;

        WarnIfBaseCardIsTooDear(unitid);
        if (unitid == SelectedCard)
        {
            TryCreate(card);
        }
        else if (ReasonNotToSelect(card) is { } reason)
        {
            UIGame.Alert(reason);
            Registry.MouseControl?.ResetValue();
            AllCheckCardState();
        }
        else
        {
            Select(unitid);
        }
    }

    /// <summary>A tap on a tile's contract button.</summary>
    public void BtnEventCardContract(int unitid)
    {
        WarnIfBaseCardIsTooDear(unitid);
        if (unitid != SelectedCard)
            Select(unitid);
        else if (CardInfoManager?.RequestCardContract_Mana(unitid) == true)
            Registry.RefreshCards();
    }

    /// <summary>Says why the server has refused a contract.</summary>
    public void showContractError(ushort result) => ShowRefusal((Result)result, NoticeMessage.NotContract1);

    /// <summary>Says why the server has refused to create a unit.</summary>
    public void showBuildError(ushort result) => ShowRefusal((Result)result, NoticeMessage.NotManaBuild);

    static void ShowRefusal(Result result, NoticeMessage shortOfMana)
    {
        NoticeMessage? reason = result switch
        {
            Result.ShortMana => shortOfMana,
            Result.AlreadyContacted or Result.TechTreeError => NoticeMessage.NotContract0,
            Result.ShortUnit => NoticeMessage.NotBuild,
            Result.OverflowUnitCost => NoticeMessage.InguOver,
            _ => null,
        };
        if (reason is { } message)
            UIGame.Alert(message);
    }

    static NoticeMessage? ReasonNotToSelect(CardInfo card) => card.ContractState switch
    {
        ContractState.NoneMana => NoticeMessage.NotContract1,
        ContractState.NoneTree => NoticeMessage.NotContract0,
        ContractState.SuccessContract when !card.IsOwned => NoticeMessage.NotBuild,
        _ => null,
    };

    Sprite? PictureOf(CardInfo card) => card.IsOwned ? GetCardImage(card.UnitID) : GetShadowCardImage(card.UnitID);

    void Redraw(CardInfo card)
    {
        if (TileOf(card.UnitID) is not { } tile)
            return;

        var createMark = buildbuttonstate[card.BuildState == BuildState.AbleBuild ? 0 : 1];
        tile.Show(card, selected: !IsTeamInfo && card.UnitID == SelectedCard, createMark);

        // Not by the state alone, which changes with the mana: the lock would come and go.
        tile.ShowLock(card.ContractState < ContractState.AbleContract
            && CardInfoManager?.HasPrerequisites(card) == false);
    }

    /// <summary>Such a card keeps its look and can still be selected, so nothing else would answer the tap.</summary>
    void WarnIfBaseCardIsTooDear(int unitid)
    {
        if (CardInfoManager?.Find(unitid) is { Grade: 1, ContractState: ContractState.NotContract })
            UIGame.Alert(NoticeMessage.NotContract1);
    }

    void Select(int unitid)
    {
        Registry.MouseControl?.SelectedCard = unitid;
        Registry.ActionLayoutControl?.ResetReadyRpell();
        AllCheckCardState();
    }

    void TryCreate(CardInfo card)
    {
        if (card is { ContractState: ContractState.SuccessContract, BuildState: BuildState.NotBuild })
            UIGame.Alert(NoticeMessage.NotManaBuild);

        if (card.BuildState != BuildState.AbleBuild)
            return;

        if (Registry.GamePopManager?.CheckPop(card.UnitLimit) == false)
        {
            UIGame.Alert(NoticeMessage.InguOver);
            return;
        }

        CardInfoManager?.CardBuild(card.UnitID);
        Registry.RefreshCards();
    }
}
