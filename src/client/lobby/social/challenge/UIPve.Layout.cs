/*
 * Assembles the single-player tab from its two pages and the tab strip. Layout creates the UIPve
 * first, and Page and TabStrip store their objects in its arrays under the page constants. A tab
 * that is switched on calls TurnTo with its page number, which shows that page and hides the
 * other.
 */
namespace Lanekeep.Client;

public sealed partial class UIPve
{
    const float TabStripHeight = 92;

    /// <summary>The room below the tabs, over which each page is stretched.</summary>
    public const float PageHeight = UILobby.TabHeight - TabStripHeight;

    public static SceneObject Layout()
    {
        // The instance methods below bind into this object, so it has to exist before the tree and
        // is attached to it last.
        var screen = new UIPve();
        return Kit.Page("Pve",
                screen.Page(StagePage, UIStageList.Layout()),
                screen.Page(ChallengePage, screen.ChallengeLayout()),
                screen.TabStrip())
            .With(screen);
    }

    /// <summary>
    /// Both pages start hidden. One appears when OnCreated switches the first tab on and thereby
    /// reaches TurnTo.
    /// </summary>
    SceneObject Page(int page, SceneObject content) =>
        content.Stretch(0, TabStripHeight, 0, 0).Hidden().Bind(out _goPveContents[page]);

    SceneObject TabStrip()
    {
        var group = new ToggleGroup();
        return Kit.Image("PveTabs", LobbyPlates.Bar, Screen.Width + 16, TabStripHeight + 4).Pin(Align.Top, 0, 2).With(
            Tab(StagePage, "TabStageMap", "PVE_TAB_STAGES", group).At(-174, 0),
            Tab(ChallengePage, "TabChallenge", "PVE_TAB_CHALLENGE", group).At(174, 0)
                .With(Kit.Badge("Badge").Hidden().Bind(out _goNewChallenge)));
    }

    SceneObject Tab(int page, string name, TextKey caption, ToggleGroup group)
    {
        return Kit.Tab(name, caption, group, width: 336, OnChanged).Bind(out _togglePveTab[page]);

        void OnChanged(bool isOn)
        {
            // Switching off needs no answer, because TurnTo for the newly chosen page already
            // hides the old one.
            if (isOn)
                TurnTo(page);
        }
    }
}
