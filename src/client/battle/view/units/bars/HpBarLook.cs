namespace Lanekeep.Client;

/// <summary>
/// The parts of a unit's health bar in one side's colours. All lie on one sheet, since a field is full of them.
/// </summary>
public sealed class HpBarLook
{
    public const float BarHeight = 7;
    public const float BadgeSize = 13;

    /// <summary>The width that the bars are painted at. They are stretched to their own.</summary>
    const float PaintedWidth = 28;

    /// <summary>Well above the highest level that the tables know.</summary>
    const int HighestLevel = 40;

    static readonly Atlas Sheet = new(width: 1024, height: 256, gap: 2);

    // In the order of the sides.
    static readonly HpBarLook[] BySide =
    [
        new(fill: Color.Hex(0x2FB0EC), badge: Color.Hex(0x133A8B), outline: Color.Hex(0x133A8B)),
        new(fill: Color.Hex(0xEC4639), badge: Color.Hex(0xFC584B), outline: Color.Hex(0x8B1313)),
        new(fill: Color.Hex(0xECA71B), badge: Color.Hex(0xECA71B), outline: Color.Hex(0xECA71B)),
    ];

    readonly Picture[] _badges;

    HpBarLook(Color fill, Color badge, Color outline)
    {
        Groove = Sheet.Add(Kit.Image("Groove", new Plate(fill.Darker(0.85f)) { Radius = 3 }, PaintedWidth, BarHeight));
        var shaded = new Plate(fill.Lighter(0.25f), fill) { Radius = 2 };
        Fill = Sheet.Add(Kit.Image("Fill", shaded, PaintedWidth, BarHeight - 3));

        var plate = new Plate(badge) { Radius = 4, Outline = Theme.Ink, OutlineWidth = 1 };
        _badges = [.. Enumerable.Range(0, HighestLevel + 1).Select(level => Sheet.Add(Badge(plate, outline, level)))];
    }

    public Picture Groove { get; }

    public Picture Fill { get; }

    public static HpBarLook Of(Side side) => BySide[(int)side];

    public Picture BadgeOf(int level) => _badges[Math.Clamp(level, 0, HighestLevel)];

    static SceneObject Badge(Plate plate, Color outline, int level) =>
        Kit.Image("Level", plate, BadgeSize, BadgeSize).With(
            Kit.Label("Text", TextStyle.Body.Sized(10), BadgeSize - 2, BadgeSize, $"{level}")
                .Set<Label>(number => number.OutlineColor = outline));
}
