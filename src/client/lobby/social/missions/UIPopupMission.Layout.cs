/*
 * Builds the popup's two tabs with a page for each, and fills the fields that the refresh methods
 * read. Layout makes the component first, lets Tab, DailyPage and AchievementPage bind its
 * toggles, scroll views and rows, then attaches it. The daily rows are all built here, one for
 * each slot of _arrItemMission, whereas the achievement page starts empty and is filled by
 * refreshAchievement.
 */
namespace Lanekeep.Client;

public sealed partial class UIPopupMission
{
    /// <summary>The size of a row of either tab.</summary>
    public const float RowWidth = 620, RowHeight = CellHeight - RowGap;

    /// <summary>
    /// The distance from the top of one row to the top of the next, gap included; the row itself is
    /// 240 - 12 = 228 high. SetScrollSize multiplies it by the item count.
    /// </summary>
    const float CellHeight = 240;
    const float RowGap = 12;
    const float ViewWidth = 636, ViewHeight = 880;

    public static SceneObject Layout()
    {
        var popup = new UIPopupMission();
        var tabs = new ToggleGroup();
        return Kit.Popup("PopupMission", 680, 1096,
                Kit.Title("MISSION_POPUP_TITLE"),
                Kit.CloseButton(popup.callbackBtnClose, "BtnClose"),
                Kit.Row("Tabs", 12,
                        popup.Tab(MissionType.DailyMission, "TabDailyMissions", "MISSION_TAB_DAILY", tabs),
                        popup.Tab(MissionType.Achievement, "TabAchievements", "MISSION_TAB_ACHIEVEMENTS", tabs))
                    .Pin(Align.Top, 0, -104),
                Kit.Inset("Well", ViewWidth + 8, ViewHeight + 8, popup.DailyPage(), popup.AchievementPage())
                    .Pin(Align.Bottom, 0, Theme.Gap))
            .OnBackdropClick(popup.callbackBtnClose)
            .ClosesOnBack()
            .With(popup);
    }

    /// <summary>
    /// Half the gap goes above the row: position 0 lies at -6 and position 1 at -246, so neighbours
    /// stay 12 apart. CreateItem uses it too, which keeps both tabs on one grid.
    /// </summary>
    static SceneObject InCell(SceneObject row, int position) =>
        row.Pin(Align.Top, 0, -RowGap / 2 - position * CellHeight);

    SceneObject Tab(MissionType tab, string name, TextKey caption, ToggleGroup group)
    {
        return Kit.Tab(name, caption, group, width: 316, OnChanged).Bind(out _toggleMission[(int)tab]);

        // The toggle that goes off is ignored, so that only the newly chosen tab fills its page.
        void OnChanged(bool isOn)
        {
            if (isOn)
                callbackChangeTab(tab == MissionType.DailyMission);
        }
    }

    SceneObject View(MissionType tab, out UiRect content) =>
        Kit.ScrollArea("View", ViewWidth, ViewHeight, out content).Bind(out _objScrollView[(int)tab]);

    SceneObject AchievementPage() =>
        Kit.Layer("Achievements", View(MissionType.Achievement, out _)).Hidden().Bind(out _achievementPage);

    SceneObject DailyPage()
    {
        var positions = Enumerable.Range(0, _arrItemMission.Length).ToList();
        var view = View(MissionType.DailyMission, out var content);
        // Cell 0 holds a socket, the all-claimed row and a mission row at once. refreshMissionList
        // hides the all-claimed row while there are sets, and hides the mission rows beyond their
        // number, which leaves those sockets to be seen.
        content.Object
            .With(positions.Select(position => InCell(EmptySocket(), position)))
            .With(InCell(AllClaimed(), 0))
            .With(positions.Select(SetRow));
        return Kit.Layer("DailyMissions", view, Explanation()).Bind(out _dailyPage);
    }

    /// <summary>
    /// Binding into the array is what lets refreshMissionList reach the row; an unbound slot would
    /// be null there.
    /// </summary>
    SceneObject SetRow(int position) =>
        InCell(UIItemMission.Layout(), position).Named($"MissionSet{position}").Bind(out _arrItemMission[position]);

    static SceneObject EmptySocket() =>
        Kit.Image("Socket", Plates.Rounded, RowWidth - 8, RowHeight - 4).Tinted(Color.White.WithAlpha(0.05f)).With(
            Kit.Image("Icon", "UI/Mission/Scroll", 96, 96).Tinted(Color.White.WithAlpha(0.25f)).At(0, 22),
            Kit.Text("MISSION_EMPTY_SLOT", TextStyle.Caption, 520, 32).At(0, -56));

    SceneObject AllClaimed() =>
        Kit.ListRow("AllClaimed", RowWidth, RowHeight,
                Kit.Image("Calendar", "UI/Lobby/IconCalendar", 150, 150).At(-200, 0).Bobbing(6, period: 2.4f),
                Kit.Text("MISSION_ALL_CLAIMED", TextStyle.Heading.In(Theme.Gold), 390, 44).At(90, 62),
                Kit.Text("MISSION_NEXT_IN", TextStyle.Caption.Sized(24), 390, 32).At(90, 12),
                Kit.Counter("Countdown", Icons.Clock, 230, out _txtMissionComplete).At(96, -48))
            .Bind(out _allClaimed);

    static SceneObject Explanation() =>
        Kit.Box("Explanation", RowWidth, 156,
                Kit.Image("Guide", GuideKit.Portrait(GuideMood.Points), 166, 156).Pin(Align.BottomLeft, 4),
                Kit.Text("MISSION_EXPLANATION", TextStyle.Paragraph.Sized(24).Left, 430, 130).Pin(Align.Right, -8))
            .Pin(Align.Bottom, 0, 3);
}
