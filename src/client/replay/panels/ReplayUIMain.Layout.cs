/*
 * Builds the replay's tray and its panels, two in a duel and four in a team battle, and leaves
 * them in _objReplayInfoRoot, where InitControl later fills each place or hides it.
 */
namespace Lanekeep.Client;

public sealed partial class ReplayUIMain
{
    /// <summary>
    /// Two rows and the three gaps below, between and above them (18 units), plus 4.
    /// </summary>
    public const float TrayHeight = 2 * ReplayInfoControl.Height + 3 * Gap + 4;

    const float Gap = 6;

    /// <summary>The tray with the panels, which lie as their players' castles do.</summary>
    public static SceneObject Layout(bool isTeam)
    {
        var main = new ReplayUIMain
        {
            _spriteSkillImage = HudIcons.Spells(),
            _objReplayInfoRoot = [.. Enumerable.Range(0, isTeam ? 4 : 2).Select(place => Panel(place, isTeam))],
        };
        // The 40 extra units hang below the screen's edge, so TrayHeight is the part that shows.
        var tray = Kit.Panel("Tray", Screen.Width + 60, TrayHeight + 40).Pin(Align.Bottom, 0, -40);
        return Kit.Layer(ObjectName, [tray, .. main._objReplayInfoRoot]).With(main);
    }

    static SceneObject Panel(int place, bool isTeam)
    {
        var isWatchedSide = place % 2 == 0;
        var y = isWatchedSide ? Gap : 2 * Gap + ReplayInfoControl.Height;
        var panel = isTeam ? ReplayInfoControl.HalfLayout(isWatchedSide) : ReplayInfoControl.WideLayout(isWatchedSide);
        return place < 2
            ? panel.Named($"Panel{place}").Pin(Align.BottomLeft, Gap, y)
            : panel.Named($"Panel{place}").Pin(Align.BottomRight, -Gap, y);
    }
}
