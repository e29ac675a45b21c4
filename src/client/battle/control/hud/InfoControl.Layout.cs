/*
 * Builds the name plates, the population counter and the two clocks that InfoControl fills.
 * InfoControl finds the pieces by their names, so a name changed here must change there too. Both
 * clocks hang from the top right corner through TopRightCorner, which gives them the same margin.
 */
namespace Lanekeep.Client;

public sealed partial class InfoControl
{
    const float TopMargin = 8;
    const float TopHeight = 56;

    /// <summary>The other side's names, in the top left corner.</summary>
    public static SceneObject EnemyPlate() =>
        NamePlate("TxtNickNameRed", Plates.Red, TextStyle.Body, 256, TopHeight).Pin(Align.TopLeft, 8, -TopMargin);

    /// <summary>The own side's names.</summary>
    public static SceneObject OwnPlate() =>
        NamePlate("TxtNickNameBlue", Plates.Blue, TextStyle.Body.Sized(20), 190, 36);

    [Template(UIResourceMgr.Folder + "PopInfo")]
    public static SceneObject PopulationLayout() =>
        Kit.Image("PopInfo", Plates.Track, 118, 32).With(
            Kit.Image("PopIcon", HudIcons.Population, 40, 40).At(-42, 1),
            Kit.Label("PopCount", TextStyle.Body.Sized(22), 76, 30).Pin(Align.Right, -6));

    /// <summary>
    /// The text is only a placeholder until SetTotalTime first shows a time.
    /// </summary>
    [Template(UIResourceMgr.Folder + "TimeInfo")]
    static SceneObject ClockLayout() =>
        TopRightCorner("TimeInfo",
            Kit.Image("Plate", Plates.Navy, 136, TopHeight).Pin(Align.TopRight)
                .With(Kit.Label("Time", TextStyle.Heading.Sized(34), 120, 48, "03:00").At(0, 2)));

    /// <summary>
    /// The offset of -142 puts this plate 6 units left of the match clock, whose plate is 136 wide.
    /// </summary>
    [Template(UIResourceMgr.Folder + "SpellInfo")]
    static SceneObject MonsterClockLayout() =>
        TopRightCorner("SpellInfo",
            Kit.Image("Plate", Plates.Track, 104, 36).Pin(Align.TopRight, -142, -9).With(
                Kit.Image("SpellIcon", HudIcons.Monster, 46, 46).Pin(Align.Left, -16),
                Kit.Label("SpellText", TextStyle.Body.Sized(21), 68, 30).Pin(Align.Right, -6)));

    /// <summary>
    /// The label starts without text, by which AddName tells the first name from a second.
    /// </summary>
    static SceneObject NamePlate(string name, Plate plate, TextStyle style, float width, float height) =>
        Kit.Image(name, plate, width, height).With(Kit.Label("Text", style, 0, 0).Stretch(14, 0, 14, 4));

    /// <summary>A holder without size or offset, whose content keeps a margin to the corner.</summary>
    static SceneObject TopRightCorner(string name, SceneObject content)
    {
        // Subtracting keeps the offset that the content already has: the monster plate moves from
        // -142 to -150 across and from -9 to -17 down.
        content.Rect.AnchoredPosition -= new Vector2(TopMargin);
        return Kit.Box(name, 0, 0, content).Pin(Align.TopRight);
    }
}
