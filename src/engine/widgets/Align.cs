namespace Lanekeep.Engine;

/// <summary>One of the nine places in a rectangle.</summary>
public enum Align
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Centre,
    Right,
    TopLeft,
    Top,
    TopRight,
}

public static class Aligns
{
    /// <summary>The place as fractions of the width and height, from the bottom left corner.</summary>
    public static Vector2 ToFractions(this Align place) => new Vector2((int)place % 3, (int)place / 3) / 2;
}
