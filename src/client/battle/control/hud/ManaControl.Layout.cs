/*
 * Builds the mana bar, the track behind it and the marker for spent mana. ManaControl places the
 * bar and the marker, finds the labels and the glint by their names, and uses the same position
 * and size constants to set the marker over the end of the fill.
 */
namespace Lanekeep.Client;

public sealed partial class ManaControl
{
    /// <summary>
    /// A fixed number of parts, which does not follow the MaxMana that scales the fill.
    /// </summary>
    const int Notches = 15;

    static readonly Vector2 BarPosition = new(8, 0);
    static readonly Vector2 BarSize = new(472, 30);
    static readonly Vector2 MarkerSize = new(46, 52);

    /// <summary>The empty bar, which lies behind the fill.</summary>
    public static SceneObject Track() =>
        Kit.Image("ManaTrack", Plates.Track, BarSize.X + 8, BarSize.Y + 8).At(BarPosition.X, BarPosition.Y);

    /// <summary>
    /// The glint is taller than the bar and tilted, so its layer clips it. The layer stays hidden
    /// until ManaFullEventStart.
    /// </summary>
    [Template(UIResourceMgr.Folder + "ManaBar")]
    static SceneObject BarLayout() =>
        Kit.Image("ManaBar", Plates.ManaFill, BarSize.X, BarSize.Y).With(
            Kit.Layer("Notches", Enumerable.Range(1, Notches - 1).Select(Notch)),
            Kit.Layer("FullEvent", Glint()).With(new ClipRect()).Hidden(),
            Kit.Image("Gem", Icons.Mana, 72, 72).Pin(Align.Left, -52)
                .With(Kit.Label("Text_Mana", TextStyle.Heading.Sized(30), 36, 48, "0")),
            Kit.Image("Workers", Plates.Track, 72, 32).Pin(Align.Right, -128, 48).With(
                Kit.Image("WorkerIcon", HudIcons.Worker, 38, 38).Pin(Align.Left, -4, 1),
                Kit.Label("Text_Worker", TextStyle.Body.Sized(22), 32, 30, "0").Pin(Align.Right, -6)));

    [Template(UIResourceMgr.Folder + "UseMana")]
    static SceneObject MarkerLayout()
    {
        var marker = new UseManaControl { canvasgroup = new Group { Alpha = 0, TakesTouches = false } };
        return Kit.Image("UseMana", Icons.Mana, MarkerSize.X, MarkerSize.Y)
            .With(Kit.Label("Text", TextStyle.Body, 40, 40).Bind(out marker.usemanatext))
            .With(marker.canvasgroup, marker);
    }

    /// <summary>
    /// Positions count from the bar's centre: notch 5 of 15 lies at 472 * (1/3 - 0.5), about -79.
    /// Points 0 and 15 would fall on the bar's ends and are left out.
    /// </summary>
    static SceneObject Notch(int point) =>
        Kit.Image("Notch", Plates.Flat, 2, BarSize.Y).At(BarSize.X * ((float)point / Notches - 0.5f), 0)
            .Tinted(Theme.Ink.WithAlpha(0.45f));

    static SceneObject Glint() =>
        Kit.Image("Event", Plates.Flat, 44, 90).Turned(-25).Tinted(Color.White.WithAlpha(0.55f));
}
