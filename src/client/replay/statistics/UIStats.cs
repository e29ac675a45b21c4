/*
 * Fills the statistics popup and switches it between players. DataInit lays out the tabs, SetStats
 * turns the records into pages and names the tabs, and ShowUIStats opens the first one. Choosing a
 * tab looks up its seat, colours the popup for that seat's side and rebuilds the list from
 * PlayerStats. Tabs and seats are different numbers, so every step from one to the other goes
 * through SeatsOfTabs.
 */
using System.Globalization;

namespace Lanekeep.Client;

/// <summary>The popup that shows, player by player, what each unit and spell did in the battle.</summary>
public sealed partial class UIStats : BattleControl
{
    public const string ObjectName = "PanelStats";

    const int TabCount = 4, MateTab = 1;

    static readonly Color OwnSideColor = Color.FromBytes(106, 193, 247), OtherSideColor = Color.FromBytes(178, 72, 61);

    /// <summary>The seat behind each tab, by the own seat. The own side comes first.</summary>
    static readonly int[][] tab2id = [[0, 1], [1, 0]];
    /// <summary>
    /// Seats 0 and 2 play against 1 and 3. For own seat 3 the tabs show 3, the mate 1, then 0 and
    /// 2. UIResult orders its panels differently, with the mate at position 2.
    /// </summary>
    static readonly int[][] tab2id2vs2 = [[0, 2, 1, 3], [1, 3, 0, 2], [2, 0, 1, 3], [3, 1, 0, 2]];

    readonly Image[] imageTabbg = new Image[TabCount];
    readonly Label[] txtTabName = new Label[TabCount];
    /// <summary>
    /// The rows now on display. Its count also gives AddRow the place of the next row.
    /// </summary>
    readonly List<SceneObject> listobjstatsinfo = [];
    Image imabottombg = null!;
    UiRect rectstatscontent = null!;
    Label txtmanacostvalue = null!, txtmanacosttitle = null!;
    SceneObject _emptyNote = null!;

    /// <summary>Every player's page, by seat.</summary>
    public List<PlayerStatistics> PlayerStats { get; private set; } = [];

    /// <summary>
    /// Read from the battle at each call, so the battle's mode and own seat must be set before any
    /// tab is used.
    /// </summary>
    static int[] SeatsOfTabs => (Battle._b2vs2 ? tab2id2vs2 : tab2id)[Battle._teamID];

    public static int GetPlayerID(int index) => SeatsOfTabs[index];

    /// <summary>The level at which a player owns a unit, or 0.</summary>
    public static int getUnitLevel(int teamid, int unitid) =>
        Battle._listMatchData.ElementAtOrDefault(teamid)?.UnitList.Find(unit => unit.ID == unitid)?.Level ?? 0;

    /// <summary>Gives the popup a tab for each player of the battle.</summary>
    public void DataInit()
    {
        var count = SeatsOfTabs.Length;
        foreach (var (index, tab) in imageTabbg.Index())
        {
            // All four tabs exist from the start, and those beyond the battle's player count are
            // hidden.
            tab.SetActive(index < count);
            PlaceTab(tab.Object, index, count);
        }
    }

    /// <param name="statistics">Every player's record, by seat.</param>
    public void SetStats(List<CMatchStatistics> statistics)
    {
        PlayerStats = statistics.ConvertAll(PlayerStatistics.Of);
        for (var tab = 0; tab < SeatsOfTabs.Length; tab++)
            txtTabName[tab].Text = NameOfTab(tab);

        // The mate's tab keeps its place but has no name and cannot be pressed, as there is no
        // player behind it.
        if (Battle.IsStageWithoutMate)
            imageTabbg[MateTab].Object.Require<Button>().Interactable = false;
    }

    public void ShowUIStats()
    {
        SetActive(true);
        BtnEventUserTab(0);
    }

    public void BtnEventUserTab(int _index)
    {
        SetTabImage(_index);
        SetData(GetPlayerID(_index));
    }

    public void callbackBtnStatsOK() => SetActive(false);

    static string NameOfTab(int tab)
    {
        if ((tab == MateTab && Battle.IsStageWithoutMate)
            || Battle._listMatchData.ElementAtOrDefault(GetPlayerID(tab)) is not { } player)
        {
            return "";
        }

        // In a stage, every nickname but the player's own is a key to be translated.
        return Battle._bStage && tab > 0 ? Texts.Word(player.Nickname) : player.Nickname;
    }

    void SetTabImage(int chosen)
    {
        // The own side has the first half of the tabs: 0 and 1 of four, or only 0 of two.
        var isOwnSide = chosen < SeatsOfTabs.Length / 2;
        var look = isOwnSide ? 1 : 2;
        foreach (var (index, tab) in imageTabbg.Index())
            tab.Sprite = Resources.LoadSprite($"{TabPicture}{(index == chosen ? look : 0)}");

        imabottombg.Sprite = Resources.LoadSprite($"{FramePicture}{look}");
        txtmanacostvalue.Color = txtmanacosttitle.Color = isOwnSide ? OwnSideColor : OtherSideColor;
    }

    void SetData(int seat)
    {
        // A seat without a record gets an empty page, which shows the note and a mana cost of 0.
        var (rows, manaCost) = PlayerStats.ElementAtOrDefault(seat) ?? new([], 0);
        txtmanacostvalue.Text = manaCost == 0 ? "0" : manaCost.ToString("0.0", CultureInfo.InvariantCulture);
        _emptyNote.SetActive(rows.Count == 0);

        // The old rows go back to the manager before the list forgets them. The list must be empty
        // before the loop, or AddRow would place the new rows below the old ones' positions.
        listobjstatsinfo.ForEach(UIResourceMgr.Instance.DeSpwanBuildInfo);
        listobjstatsinfo.Clear();
        rectstatscontent.Height = ObjectStatsInfo.Pitch * rows.Count;
        // Returns the list to its top, so that a new page does not open at the last one's scroll
        // position.
        rectstatscontent.AnchoredPosition = Vector2.Zero;
        // The rows come sorted by damage, so the first one sets the full bar. With no rows the
        // loop never runs, and rows[0] is not read.
        foreach (var (index, row) in rows.Index())
            AddRow().Show(index + 1, row, rows[0].dealt, row.IsSpell ? 0 : getUnitLevel(seat, row.unitindex));
    }

    ObjectStatsInfo AddRow()
    {
        var row = UIResourceMgr.Instance.SpwanUIBuildInfo(ResourceCategory.UIBuildInfo, ObjectStatsInfo.TemplatePath);
        row.SetParent(rectstatscontent.Object);
        // The count is read before the row is added, which puts the first row at -4 and the second
        // at -134. Turn and scale are set anew after the change of parent.
        row.Turned(0).Scaled(1).Pin(Align.Top, 0, -4 - ObjectStatsInfo.Pitch * listobjstatsinfo.Count);
        listobjstatsinfo.Add(row);
        return row.Require<ObjectStatsInfo>();
    }
}
