/*
 * Runs the screen on which the player edits a deck. show builds the rows through refresh the first
 * time and afterwards only updates them; createList puts the deck's rows in both lists and the
 * collection's rows in _listAll alone. To swap a group, readyToChange opens the change panel with
 * the chosen group, and change then writes its id into a deck row and sends the lines to the
 * server. The panel's active state doubles as the swap mode, which blocks switching decks and
 * makes rebuilt rows shake again.
 */
namespace Lanekeep.Client;

/// <summary>The units tab: the current deck's four lines, and the collection of groups that can replace them.</summary>
public sealed partial class UIDeck : Component
{
    const int _gap = 20;
    const int ExtraContentHeight = 150;
    const float ScrollSeconds = 0.5f;
    const string CurrentDeckSprite = "UI/Deck/Deck_on";
    const string OtherDeckSprite = "UI/Deck/Deck_off";

    /// <summary>The world height below which a tapped row is scrolled up.</summary>
    public const float LowestComfortableHeight = -2;

    /// <summary>
    /// The deck's rows from the last line to the first, so a position in this list is not a line
    /// number; look rows up by _idx instead.
    /// </summary>
    public readonly List<ListDeck> _listBattleDeck = [];

    /// <summary>The deck's rows, then the collection's.</summary>
    public readonly List<ListDeck> _listAll = [];

    readonly Image[] _arrDeckBtns = new Image[CDefine.MaxDeck];
    UiRect _rtSelected = null!, _rtCollection = null!, _rtContent = null!, _rtChange = null!;
    /// <summary>
    /// The row inside the change panel, whose _id is the group waiting for a line.
    /// </summary>
    ListDeck _listBuildingChange = null!;
    SceneObject _goBuildingChange = null!;
    ScrollView _scrollrect = null!;
    UITreeInfo? _guide;

    public static UIDeck? instance { get; set; }

    static CUserData Account => GameMgr.instance._userData;

    /// <summary>
    /// Evaluated afresh on each pass, so it follows the rows that refresh replaces.
    /// </summary>
    IEnumerable<UIUnitIcon> UnitIcons => _listAll.SelectMany(row => row.UnitIcon);

    public void show()
    {
        SetActive(true);
        // An empty list means that no rows have been built; hide keeps them, so later visits need
        // only resetList.
        if (_listAll.Count == 0)
            refresh();
        else
            resetList();
    }

    public void hide() => SetActive(false);

    /// <summary>Rebuilds every row from the account.</summary>
    public void refresh()
    {
        // Has to come before createList, which clears the list that leads to the old rows.
        _listAll.ForEach(row => row.Object.DestroyNow());
        setBtns();
        createList();
        setNewUnit();
        // These rows are new, so the shaking that showChangePanel started has to be started again
        // on them.
        if (isReadyToChange())
            _listBattleDeck.ForEach(row => row.shakeBuilding());
    }

    /// <summary>Brings the cards up to date with what the player has won since they were drawn.</summary>
    public void resetList()
    {
        _listAll.ForEach(row => row.refresh());
        setNewUnit();
    }

    public void createList()
    {
        _listBattleDeck.Clear();
        _listAll.Clear();

        // A DeckIdx without a deck gives an empty list, and then each line is drawn as empty.
        var lines = Account.DeckList.ElementAtOrDefault(Account.DeckIdx)?.GroupList ?? [];
        for (int line = CDefine.MaxGroupLine - 1; line >= 0; line--)
        {
            // Each empty line gets a negative id of its own, so that a tap on it can be told from the others.
            int id = line < lines.Count && lines[line] >= 0 ? lines[line] : -(line + 1);
            var row = createBuildingList(line, id, ListDeck.Template, _rtSelected.AnchoredPosition, _gap);
            row.setBuildingPos(ListDeck.eTypeBuildingPos.E_BATTLE_DECK);
            _listBattleDeck.Add(row);
        }

        // The deck's rows must be in _listBattleDeck by now, because isInDeck reads it to keep
        // their groups out of the collection.
        var others = DBGroupInfo_BaseTable.instance.GetRowList()
            .FindAll(row => row.Update >= 1 && !isInDeck(row.Index));
        foreach (var (position, group) in others.Index())
        {
            createBuildingList(position, group.Index, ListDeck.Template, _rtCollection.AnchoredPosition, _gap)
                .setBuildingPos(ListDeck.eTypeBuildingPos.E_COLLECTION);
        }

        // Leaves room for one row more than there are, plus the extra: 10 rows give 11 * (20 +
        // ListDeck.Height) + 150.
        _rtContent.Height = (_listAll.Count + 1) * (_gap + ListDeck.Height) + ExtraContentHeight;
    }

    public ListDeck createBuildingList(int idx, int id, Template template, Vector2 basePosition, int gap)
    {
        var row = ListDeck.create(template, _rtContent.Object);
        row.Object.Pin(Align.Top).Pivot(Align.Centre);
        row.setBuildingInfo(idx, id, simple: false);
        row.setPosition(basePosition, gap);
        _listAll.Add(row);
        return row;
    }

    public bool isInDeck(int id) => _listBattleDeck.Exists(row => row._id == id);

    public int getBuildingIdInDeck(int idx) => _listBattleDeck.Find(row => row._idx == idx)?._id ?? -1;

    public int getBuildingIdReady() => _listBuildingChange._id;

    /// <summary>Asks the server to put the chosen group on the line that holds <paramref name="id"/>.</summary>
    public void change(int id)
    {
        // Comes first because the lines below are read back from the rows. An id that no deck row
        // holds changes nothing, yet the request is still sent.
        _listBattleDeck.Find(row => row._id == id)?._id = getBuildingIdReady();
        var lines = Enumerable.Range(0, CDefine.MaxGroupLine).Select(getBuildingIdInDeck);
        NetManager.instance.C2P_RequestChangeDeck(Account.DeckIdx, [.. lines]);
    }

    public void setBtns()
    {
        foreach (var (index, button) in _arrDeckBtns.Index())
            button.Sprite = Resources.LoadSprite(index == Account.DeckIdx ? CurrentDeckSprite : OtherDeckSprite);
    }

    public void setNewUnit()
    {
        foreach (var icon in UnitIcons)
            icon.setNewUnit(GameMgr.instance.checkNewUnitInfo(icon.UnitID));
    }

    /// <summary>
    /// Marks the matching icons directly; the next setNewUnit overwrites this with what GameMgr
    /// reports.
    /// </summary>
    public void addNewUnit(int unitId, bool active)
    {
        foreach (var icon in UnitIcons.Where(icon => icon.UnitID == unitId))
            icon.setNewUnit(active);
    }

    public void callbackBtnDeckIdx(int idx)
    {
        // Ignored during a swap, so that change sends its lines for the deck on which the swap
        // began.
        if (isReadyToChange())
            return;

        NetManager.instance.C2P_ReportSelectDeck(idx);
        // Set without waiting for an answer, and before refresh, whose setBtns and createList read
        // it.
        Account.DeckIdx = idx;
        refresh();
    }

    public void callbackBtnBg()
    {
        hideAllOptionBtns();
        hideChangePanel();
    }

    public void hideAllOptionBtns() => _listAll.ForEach(row => row.hideOptionBtns());

    /// <summary>Jumps to the deck and asks which of its lines the group is to replace.</summary>
    public void readyToChange(int id)
    {
        stopAutoScroll();
        _scrollrect.ScrollToStart();
        showChangePanel(id);
    }

    public void showChangePanel(int id)
    {
        _scrollrect.Enabled = false;
        _goBuildingChange.SetActive(true);
        // The index is -1 because this row stands on no line of the deck.
        _listBuildingChange.setBuildingInfo(-1, id, simple: false);
        _listBattleDeck.ForEach(row => row.shakeBuilding());
    }

    public void hideChangePanel()
    {
        _scrollrect.Enabled = true;
        _goBuildingChange.SetActive(false);
        _listBattleDeck.ForEach(row => row.stopShaking());
    }

    public bool isReadyToChange() => _goBuildingChange.ActiveSelf;

    /// <summary>Brings a row at a world height up to <see cref="LowestComfortableHeight"/>.</summary>
    public void autoScroll(float posY)
    {
        var content = _rtContent.Object;
        stopAutoScroll();
        // A row at -5 is -5 + 2 = -3 from the target, and subtracting that lifts the content by 3.
        // The sign is not checked, so a row at 0 would move down by 2.
        Tween.Move(content, Axis.Y, content.Position.Y - (posY - LowestComfortableHeight), ScrollSeconds);
    }

    public void stopAutoScroll() => Tween.Kill(_rtContent);

    public void showUpgradeResult(int unitId)
    {
        UIUnitUpgradeResult.instance.OrNull()?.show(unitId);
        _listAll.ForEach(row => row.refresh());
    }

    void ShowGuide()
    {
        _guide ??= Popups.Open<UITreeInfo>(UITreeInfo.TemplatePath, ParentObject.eTypeObject.E_POPUP);
        _guide.SetActive(true);
    }
}
