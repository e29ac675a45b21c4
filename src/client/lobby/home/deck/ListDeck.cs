namespace Lanekeep.Client;

/// <summary>A card group as a row: its building and its three units. A negative id is an empty deck line.</summary>
public sealed partial class ListDeck : Component
{
    const int UnitsPerGroup = 3;

    /// <summary>The deck line, or the place in the collection; -1 in the swap panel.</summary>
    public int _idx;

    public int _id;
    public eTypeBuildingPos _eBuildingPos;

    readonly Image[] _imgUnits = new Image[UnitsPerGroup];
    int[] _arrUnitId = [];
    UiRect _rtCards = null!;
    Label _txtName = null!;
    Image _imgBgName = null!, _imgBuilding = null!, _imgEmblem = null!, _imgFocus = null!, _imgArrow = null!;
    SceneObject _goBuildingOptionUse = null!, _goBuildingOptionInfo = null!, _goArrows = null!;

    public enum eTypeBuildingPos
    {
        E_BATTLE_DECK,
        E_COLLECTION,
        E_READY2CHANGE,
    }

    /// <summary>The three cards; none on an empty line.</summary>
    public UIUnitIcon[] UnitIcon { get; private set; } = [];

    bool ShowsOptions => _goBuildingOptionUse.ActiveSelf || _goBuildingOptionInfo.ActiveSelf;

    static UIDeck? Deck => UIDeck.instance.OrNull();

    public static ListDeck create(Template template, SceneObject parent) => template.Instantiate<ListDeck>(parent);

    public void setBuildingPos(eTypeBuildingPos pos)
    {
        _eBuildingPos = pos;
        Object.Require<Image>().Sprite = pos == eTypeBuildingPos.E_COLLECTION ? Plates.Row : Plates.OwnRow;
    }

    /// <summary>Places the row by its index, in a list whose top edge is at <paramref name="basePosition"/>.</summary>
    public void setPosition(Vector2 basePosition, int gap) =>
        Object.At(0, basePosition.Y - ((gap + getHeight()) * _idx + getHeight() / 2));

    public int getHeight() => (int)Rect.Height;

    /// <summary>Makes the row a mere picture, for another player's deck.</summary>
    public void DisableButtons() => Object.With(new Group { TakesTouches = false });

    /// <summary>Fills the row with a group.</summary>
    /// <param name="simple">Bare cards, rather than the player's own with their costs and counts.</param>
    /// <param name="unitList">Whose levels the bare cards show; without it they show none.</param>
    public void setBuildingInfo(int idx, int id, bool simple, List<CUnitData>? unitList = null)
    {
        (_idx, _id) = (idx, id);
        Object.Name = id < 0 ? $"EmptyLine{idx}" : $"Group{id}";
        Array.ForEach(UnitIcon, icon => icon.Object.DestroyNow());

        var group = id < 0 ? null : DBGroupInfo_BaseTable.instance.getTable(id);
        ShowBuilding(group);
        _arrUnitId = group is null ? [] : DeckUnits.Of(group);
        _rtCards.Object.At(0, simple || group is null ? 0 : RoomForCountBars);
        Array.ForEach(_imgUnits, slot => slot.Color = Color.White);
        UnitIcon = [.. _imgUnits.Zip(_arrUnitId, (slot, unitId) => CreateCard(slot, unitId, simple, unitList))];
    }

    /// <summary>Redraws the player's own cards from the account.</summary>
    public void refresh() => Array.ForEach(UnitIcon, icon => icon.setDefault(icon.UnitID));

    public void resetUnitExp() => Array.ForEach(UnitIcon, icon => icon.setExp());

    public void hideOptionBtns()
    {
        _imgBgName.SetActive(false);
        _goBuildingOptionUse.SetActive(false);
        _goBuildingOptionInfo.SetActive(false);
    }

    public void callbackBtnBuilding()
    {
        if (Deck is { } deck && deck.isReadyToChange())
        {
            if (_eBuildingPos == eTypeBuildingPos.E_BATTLE_DECK)
                deck.change(_id);
            deck.hideChangePanel();
        }
        else if (ShowsOptions)
        {
            hideOptionBtns();
        }
        else if (_eBuildingPos != eTypeBuildingPos.E_READY2CHANGE && _id >= 0)
        {
            ShowOptions();
        }
    }

    public void callbackBtnUse()
    {
        GameMgr.instance.playSound(ButtonSoundControl.ClickSound);
        hideOptionBtns();
        if (_arrUnitId.Any(unitId => new UnitCard(unitId).IsOwned))
            Deck?.readyToChange(_id);
        else
            UIPopupMsg.Tell(Texts.Error("BUILDING_NOUNIT"));
    }

    public void callbackBtnInfo()
    {
        GameMgr.instance.playSound(ButtonSoundControl.ClickSound);
        UIBuildingInfo.instance.OrNull()?.show(_id);
        hideOptionBtns();
    }

    public void callbackBtnUnit1() => ClickSlot(0);

    public void callbackBtnUnit2() => ClickSlot(1);

    public void callbackBtnUnit3() => ClickSlot(2);

    public void clickUnit(int unitId)
    {
        if (Deck is { } deck && deck.isReadyToChange())
            deck.hideChangePanel();
        else if (ShowsOptions)
            hideOptionBtns();
        else
            UIUnitInfo.instance.OrNull()?.show(unitId);
    }

    /// <summary>Marks the building as one that can be tapped to be replaced.</summary>
    public void shakeBuilding()
    {
        const float PulseSeconds = 0.6f;
        const float PulseAlpha = 0.2f;
        const float ShakeSeconds = 0.5f;
        var strength = new Vector3(2);

        stopShaking();
        _imgFocus.SetActive(true);
        _imgFocus.Color = Color.White;
        Tween.Color(_imgFocus, Color.White.WithAlpha(PulseAlpha), PulseSeconds).Loops(Tween.Endless, LoopMode.Yoyo);
        Tween.ShakePosition(_imgBuilding.Object, strength, ShakeSeconds, snapping: true, fadeOut: false)
            .Loops(Tween.Endless, LoopMode.Yoyo);
    }

    public void stopShaking()
    {
        _imgFocus.SetActive(false);
        Tween.Kill(_imgFocus);
        Tween.Kill(_imgBuilding);
        _imgBuilding.Object.At(0, 0);
    }

    protected override void OnFirstFrame()
    {
        const float WorldTravel = 0.2f;
        const float Seconds = 0.5f;

        // Moved within the row, so that it keeps its place while the row is scaled or springs up.
        var arrow = _imgArrow.Object;
        Tween.MoveLocal(arrow, Axis.X, arrow.LocalPosition.X + WorldTravel * CameraView.Plain.Scale, Seconds)
            .Loops(Tween.Endless, LoopMode.Yoyo);
    }

    static UIUnitIcon CreateCard(Image slot, int unitId, bool simple, List<CUnitData>? unitList)
    {
        var icon = UIUnitIcon.create(slot);
        slot.Object.Name = $"Unit{unitId}";
        if (!simple)
            icon.setDefault(unitId);
        else if (unitList is null)
            icon.setSimpleChallenge(unitId);
        else
            icon.setSimple(unitId, unitList.Find(unit => unit.ID == unitId)?.Level ?? 0);
        return icon;
    }

    void ShowBuilding(DBGroupInfo_BaseTable.Row? group)
    {
        _txtName.Text = group is null ? "" : Texts.Word(group.BuildingName);
        _imgBuilding.Sprite = CardArt.GroupPicture(group?.BuildingIcon ?? "EmptyPlot");
        _imgEmblem.Sprite = group is null ? null : CardArt.GroupPicture(group.EmblemIcon);
        _goArrows.SetActive(group is not null);
    }

    void ShowOptions()
    {
        if (Object.Position.Y < UIDeck.LowestComfortableHeight)
            Deck?.autoScroll(Object.Position.Y);

        Deck?.hideAllOptionBtns();
        _imgBgName.SetActive(true);
        var option = _eBuildingPos == eTypeBuildingPos.E_BATTLE_DECK ? _goBuildingOptionInfo : _goBuildingOptionUse;
        option.SetActive(true);
    }

    void ClickSlot(int slot)
    {
        if (slot < _arrUnitId.Length)
            clickUnit(_arrUnitId[slot]);
    }
}
