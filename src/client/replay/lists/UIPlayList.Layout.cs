/*
 * Lays out the popup that both replay windows share, and creates the two tabs whose rows the rest
 * of the class requests and fills. Window must run before the window is opened, since it sets the
 * title and the tabs.
 */
namespace Lanekeep.Client;

public abstract partial class UIPlayList
{
    const float Width = 696;
    const float TabsHeight = 80;
    const float Margin = 14;

    /// <param name="name">The window's name.</param>
    /// <param name="picture">Shown in a tab that has no battles.</param>
    /// <param name="emptyKey">The text below that picture.</param>
    /// <param name="header">Lies between the title and the tabs.</param>
    protected SceneObject Window(string name, string picture, string emptyKey, SceneObject? header = null)
    {
        // An absent header adds nothing, while the tier selector pushes the tabs down by its 96.
        var tabsTop = Theme.PopupHeaderHeight + Margin + (header?.Rect.Height ?? 0);
        // Each tab gets the method itself, not a row, because it builds a new row for every entry.
        _tab1vs1 = new ReplayTab(ListReplay.Layout);
        _tab2vs2 = new ReplayTab(ListReplayTeam.Layout);
        // Below the tab strip remain 696 + 2 * 14 = 724, exactly the well's 706 plus its offset of
        // 18 from the bottom. Changing one of these sizes alone makes the well overlap the tabs or
        // leaves a gap.
        return Kit.Popup(name, Width, tabsTop + TabsHeight + ReplayTab.ViewHeight + 2 * Margin,
            [
                Kit.Title(out _txtTitle),
                .. header is null ? [] : new[] { header.Pin(Align.Top, 0, -Theme.PopupHeaderHeight - Margin / 2) },
                Kit.Row("Tabs", 12,
                        _tab1vs1.Button("Tab1vs1", Icons.Swords, "REPLAY_TAB_SINGLE", callbackTabShow1vs1),
                        _tab2vs2.Button("Tab2vs2", Icons.Friends, "REPLAY_TAB_TEAM", callbackTabShow2vs2))
                    .Pin(Align.Top, 0, -tabsTop),
                Kit.Inset("Well", Width - 2 * Margin, ReplayTab.ViewHeight + 10,
                        _tab1vs1.View("Scroll1vs1", picture, emptyKey),
                        _tab2vs2.View("Scroll2vs2", picture, emptyKey))
                    .Pin(Align.Bottom, 0, Margin + 4),
                Kit.CloseButton(callbackBtnClose),
            ])
            .OnBackdropClick(callbackBtnClose)
            .ClosesOnBack()
            .With(this);
    }
}
