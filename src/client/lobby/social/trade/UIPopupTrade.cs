namespace Lanekeep.Client;

/// <summary>Lets the player choose the unit whose cards to ask friends for.</summary>
public sealed partial class UIPopupTrade : Component
{
    const int Columns = 4;
    const float LineHeight = 182;
    const float LastLineHeight = 262;

    readonly List<(int UnitID, SceneObject Cell)> _listUnitList = [];

    ScrollView _scrollView = null!;
    SceneObject _objRequestTrade = null!;
    UIUnitIcon _bubbleIcon = null!;
    (int UnitID, SceneObject Cell) _selectedUnit;

    static List<CUnitData> Units => GameMgr.instance._userData.UnitList;

    public void show()
    {
        if (checkList())
            createList();
        _objRequestTrade.SetActive(false);
        SetActive(true);
    }

    /// <summary>Discards the cards, unless there is one for every unit of the account.</summary>
    /// <returns>True when they must be made anew.</returns>
    public bool checkList()
    {
        if (_listUnitList.Count == Units.Count)
            return false;

        _scrollView.Content.Object.Children.ToList().ForEach(cell => cell.DestroyNow());
        _listUnitList.Clear();
        return true;
    }

    public void createList()
    {
        foreach (var unit in Units.Where(TradeRules.CanRequest))
            _listUnitList.Add((unit.ID, AddCell(unit.ID)));
        AddVacancies();

        var fullLines = _listUnitList.Count / Columns;
        _scrollView.Content.Height = fullLines * LineHeight + LastLineHeight;
    }

    /// <summary>Lays the bubble with the request button over a unit's card.</summary>
    public void callbackBtn(int id)
    {
        _selectedUnit = _listUnitList.Find(unit => unit.UnitID == id);
        _objRequestTrade.SetActive(true);
        _bubbleIcon.setDefault(id);
        callbackScroll();
    }

    /// <summary>Keeps the bubble on its card.</summary>
    public void callbackScroll()
    {
        if (!_objRequestTrade.ActiveSelf)
            return;

        var place = _scrollView.Rect.FromScreen(_selectedUnit.Cell.Rect.ScreenCentre);
        _objRequestTrade.At(place.X, place.Y);
    }

    public void callbackClose() => UICommunityPopup.instance?.HideCommunityPopup(CommunityPopupType.PopupHide);

    public void callbackRequestTrade()
    {
        callbackClose();
        _objRequestTrade.SetActive(false);
        NetManager.instance.C2P_RequestTradeImport(_selectedUnit.UnitID);
    }
}
