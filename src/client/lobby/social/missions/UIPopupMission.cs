/*
 * Switches between the daily missions and the achievements, and fills the chosen page from the
 * account's data each time. show and the tab toggles both go through callbackChangeTab, which
 * calls one refresh method. Daily rows are fixed and only shown or hidden, while achievement rows
 * are made to match the list. Layout must have bound the fields before any of this runs.
 */
namespace Lanekeep.Client;

/// <summary>The popup of the daily missions and the achievements. The server counts; this shows and claims.</summary>
public sealed partial class UIPopupMission : Component
{
    /// <summary>
    /// The least content height of each tab, indexed by MissionType. Three items need 3 * 240 =
    /// 720, so a floor of 300 gives 720 and one of 880 gives 880.
    /// </summary>
    static readonly float[] _defaultHeight = [300, 880];

    /// <summary>The countdown that stands in for the missions once all are claimed.</summary>
    public Label _txtMissionComplete = null!;

    readonly UIItemMission[] _arrItemMission = new UIItemMission[CDefine.MaxDailyMission];
    readonly List<UIItemAchievement> _listItemAchievement = [];
    /// <summary>
    /// Indexed by MissionType, like the toggles below, so both tabs' values must be 0 or 1.
    /// </summary>
    readonly ScrollView[] _objScrollView = new ScrollView[2];
    readonly Toggle[] _toggleMission = new Toggle[2];
    readonly Template _resItemAcievement = new("Achievement", UIItemAchievement.Layout);
    SceneObject _allClaimed = null!, _dailyPage = null!, _achievementPage = null!;

    public static UIPopupMission? instance { get; set; }

    /// <summary>
    /// False also while the popup itself is closed, since the page is then inactive through its
    /// parent.
    /// </summary>
    public bool ShowsAchievements => _achievementPage.ActiveInHierarchy;

    static CUserData Account => GameMgr.instance._userData;

    /// <summary>Opens the popup on the daily missions.</summary>
    public void show()
    {
        SetActive(true);
        _toggleMission[(int)MissionType.DailyMission].IsOn = true;
        // Called directly, so that the page is filled even if the toggle was already on and
        // reports no change.
        callbackChangeTab(mission: true);
    }

    public void callbackBtnClose() => SetActive(false);

    /// <summary>Shows a tab and fills it anew.</summary>
    /// <param name="mission">True for the daily missions, false for the achievements.</param>
    public void callbackChangeTab(bool mission)
    {
        _dailyPage.SetActive(mission);
        _achievementPage.SetActive(!mission);
        if (mission)
            refreshMissionList();
        else
            refreshAchievement();
    }

    public void refreshMissionList()
    {
        var sets = Account.DailyMissionList.Count;
        _allClaimed.SetActive(sets == 0);
        _txtMissionComplete.Text = sets == 0 ? GameMgr.Countdown(Account.NextDailyMissionTime) : "";
        SetScrollSize(MissionType.DailyMission, sets);
        foreach (var (position, row) in _arrItemMission.Index())
        {
            row._id = position;
            row.SetActive(position < sets);
            if (position < sets)
                row.show();
        }
    }

    public void refreshAchievement()
    {
        var achievements = Account.AchievementList;
        var content = SetScrollSize(MissionType.Achievement, achievements.Count).Content.Object;
        // A changed count rebuilds the rows; an equal one keeps them, and only their values are
        // written anew.
        if (_listItemAchievement.Count != achievements.Count)
            clearItem();
        while (_listItemAchievement.Count < achievements.Count)
            _listItemAchievement.Add(CreateItem(content));

        foreach (var (row, achievement) in _listItemAchievement.Zip(achievements))
            row.show(achievement.ID, achievement.Count, achievement.Confirmed);
    }

    public void clearItem() => _listItemAchievement.DestroyAll();

    public void callbackAchievementReward(int index) => NetManager.instance.C2P_RequestAchievementReward(index);

    ScrollView SetScrollSize(MissionType tabtype, int itemcount)
    {
        var view = _objScrollView[(int)tabtype];
        view.Content.Height = MathF.Max(_defaultHeight[(int)tabtype], itemcount * CellHeight);
        return view;
    }

    UIItemAchievement CreateItem(SceneObject parent)
    {
        var row = _resItemAcievement.Instantiate<UIItemAchievement>(parent);
        // The row is not in the list yet, so the count is its own position: 0 for the first.
        InCell(row.Object, _listItemAchievement.Count);
        // The id is read at the click, not here, so a reused row claims the achievement it then
        // holds.
        row._btnReward.Clicked += () => callbackAchievementReward(row._id);
        return row;
    }
}
