namespace Lanekeep.Client;

/// <summary>
/// The game's colours and measures. With <see cref="Plates"/> and <see cref="TextStyle"/>, its whole look.
/// </summary>
public static class Theme
{
    /// <summary>The gap between neighbours, and between a panel's edge and what it holds.</summary>
    public const float Gap = 20;

    public const float PopupHeaderHeight = 88;

    /// <summary>Every outline.</summary>
    public static readonly Color Ink = Color.Hex(0x1A1530);
    public static readonly Color Night = Color.Hex(0x1B2145);
    public static readonly Color Dim = Color.Hex(0x080A1C).WithAlpha(0.74f);

    public static readonly Color Shadow = Color.Black.WithAlpha(0.35f);
    public static readonly Color Text = Color.White;
    public static readonly Color SoftText = Color.Hex(0xBAC6F7);
    public static readonly Color Gold = Color.Hex(0xFFD66B);
    public static readonly Color Good = Color.Hex(0x7BE36A);
    public static readonly Color Bad = Color.Hex(0xFF6B61);
    public static readonly Color BlueSide = Color.Hex(0x5FB8FF);
    public static readonly Color RedSide = Color.Hex(0xFF6157);

    /// <summary>Drains the colour of whatever cannot be used.</summary>
    public static readonly Material Greyed = new("Greyed") { EffectAmount = 1, Color = Color.Hex(0xB4B8CC) };

    public static Vector2 ButtonSize => new(240, 84);
}
