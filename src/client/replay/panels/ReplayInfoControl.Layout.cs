/*
 * Builds the two forms of a player's replay panel, wide for duels and half as wide for team
 * battles. Both are put together from the same helpers, which scale their parts from a side or
 * height. The constructor finds the widgets by name, so both forms must contain each name it
 * requires, whatever their arrangement.
 */
namespace Lanekeep.Client;

public sealed partial class ReplayInfoControl
{
    public const float Height = 172;

    /// <summary>
    /// Shared with the constructor, like SlotName, so that layout and lookup agree on the name.
    /// </summary>
    const string LastSlotName = "UnitLast";
    const float WideWidth = 708, HalfWidth = 351;
    const float WideSlot = 70, HalfSlot = 50;

    static readonly Plate WatchedSide = Plates.Slab(0x3F86DC, 0x27529F);
    static readonly Plate OtherSide = Plates.Slab(0xC44A56, 0x852A42);

    /// <summary>A panel across the whole screen, for a duel.</summary>
    public static SceneObject WideLayout(bool isWatchedSide) =>
        Ground(isWatchedSide, WideWidth,
        [
            Kit.Image("ImageUser", "", 76, 76).Pin(Align.TopLeft, 6, -6),
            Kit.Label("TextNickName", TextStyle.Heading.Sized(28).Left, 280, 38).Pin(Align.TopLeft, 90, -6),
            Population(32).Pin(Align.TopRight, -176, -10),
            WideManaBar().Pin(Align.TopLeft, 110, -50),
            Spell(62, 20, 94).Pin(Align.TopRight, -6, -10),
            .. Enumerable.Range(0, UnitInfo.Slots)
                .Select(slot => Slot(SlotName(slot), WideSlot).Pin(Align.BottomLeft, 12 + slot * (WideSlot + 5), 10)),
            Slot(LastSlotName, WideSlot).Pin(Align.BottomRight, -12, 10),
            LastCaption(18, WideSlot).Pin(Align.BottomRight, -12, 6),
        ]);

    /// <summary>A panel across half the screen, for a team battle.</summary>
    public static SceneObject HalfLayout(bool isWatchedSide) =>
        Ground(isWatchedSide, HalfWidth,
        [
            Kit.Image("ImageUser", "", 52, 52).Pin(Align.TopLeft, 4, -5),
            Kit.Label("TextNickName", TextStyle.Body.Sized(21).Left, 170, 28).Pin(Align.TopLeft, 60, -5),
            Population(26).Pin(Align.TopRight, -10, -7),
            HalfManaBar().Pin(Align.TopLeft, 76, -36),
            .. Enumerable.Range(0, UnitInfo.Slots).Select(slot => Slot(SlotName(slot), HalfSlot)
                .Pin(Align.BottomLeft, 10 + slot % 4 * (HalfSlot + 5), slot < 4 ? 61 : 8)),
            Spell(HalfSlot, 15, 56).Pin(Align.BottomRight, -6, 61),
            Slot(LastSlotName, HalfSlot).Pin(Align.BottomRight, -66, 8),
            LastCaption(15, 52).Pin(Align.BottomRight, -10, 21),
        ]);

    /// <summary>
    /// Placed at 110, the bar ends at 110 + 422 = 532, in line with the right edge of the
    /// population box at 708 - 176.
    /// </summary>
    [Template(UIResourceMgr.Folder + "ManaBarReplay")]
    static SceneObject WideManaBar() => ManaBar(422, 28);

    /// <summary>
    /// Here too the bar ends level with the population box: 76 + 265 = 341 = 351 - 10.
    /// </summary>
    [Template(UIResourceMgr.Folder + "ManaBarReplayTeam")]
    static SceneObject HalfManaBar() => ManaBar(265, 21);

    /// <summary>
    /// Names count from 1 while slots count from 0, so slot 0 is "Unit1".
    /// </summary>
    static string SlotName(int slot) => $"Unit{slot + 1}";

    static SceneObject Ground(bool isWatchedSide, float width, IEnumerable<SceneObject> parts) =>
        Kit.Image("Panel", isWatchedSide ? WatchedSide : OtherSide, width, Height).With(parts);

    /// <summary>
    /// The gem is 1.8 times as high as the bar and hangs out to the left by 0.55 of its own width.
    /// For a height of 28 that is 50.4 and 27.72, so on the wide panel it starts at about 82.3,
    /// just clear of the player's picture, which ends at 82.
    /// </summary>
    static SceneObject ManaBar(float width, float height)
    {
        var bar = Kit.Bar("ManaBar", Plates.ManaFill, width, height, out var fill);
        // The constructor looks for the fill by this name to set its amount.
        fill.Object.Named("ImageMana");
        var gem = height * 1.8f;
        return bar.With(Kit.Image("Gem", Icons.Mana, gem, gem).Pin(Align.Left, -0.55f * gem)
            .With(Kit.Label("TextManaCount", TextStyle.Body.Sized(height * 0.82f), gem * 0.7f, gem)));
    }

    static SceneObject Population(float height) =>
        Kit.Image("Population", Plates.Track, 3.8f * height, height).With(
            Kit.Image("Icon", HudIcons.Population, 1.2f * height, 1.2f * height).Pin(Align.Left, -4, 1),
            Kit.Label("TextPop", TextStyle.Body.Sized(0.68f * height), 2.5f * height, height).Pin(Align.Right, -6));

    /// <summary>
    /// The box is as wide as socket, gap and text together: 62 + 4 + 94 = 160 on the wide panel.
    /// With its offset of 6 it reaches 166 from the right edge, which leaves 10 to the population
    /// box at 176.
    /// </summary>
    static SceneObject Spell(float side, float textSize, float textWidth) =>
        Kit.Box("Spell", side + 4 + textWidth, side,
            Kit.Image("Socket", Plates.Disc, side, side).Tinted(Theme.Ink.WithAlpha(0.45f)).Pin(Align.Left)
                .With(Kit.Image("ImageSkill", "", side, side).Pulsing(1.1f)),
            Kit.Label("TextSkill", TextStyle.Paragraph.Sized(textSize).In(Theme.Gold), textWidth, side)
                .Pin(Align.Right));

    /// <summary>
    /// Renamed because the constructor looks for "TextLast" and hides the caption while there is no
    /// last unit.
    /// </summary>
    static SceneObject LastCaption(float textSize, float width) =>
        Kit.Text("REPLAY_LAST_UNIT", TextStyle.Body.Sized(textSize), width, 24).Named("TextLast");

    /// <summary>
    /// The name goes to the inner picture, not to the frame. The gem and the two labels have the
    /// same names in every slot, so only the picture above them tells one slot's from another's.
    /// </summary>
    static SceneObject Slot(string name, float side)
    {
        var mark = 0.46f * side;
        var figures = TextStyle.Body.Sized(0.28f * side);
        return Kit.Inset("Slot", side, side,
            Kit.Image(name, "", side - 6, side - 6).Fitted(ImageFit.Cover).With(
                Kit.Image("Gem", Icons.Mana, mark, mark).Pin(Align.TopLeft, -9, 6)
                    .With(Kit.Label("ManaCount", figures.Sized(0.24f * side), mark, mark)),
                Kit.Label("UnitCount", figures.Right, side - 8, mark).Pin(Align.BottomRight, -2, -4)));
    }
}
