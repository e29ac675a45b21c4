namespace Lanekeep.Engine;

/// <summary>
/// The screen as the game sees it, whatever the window's size. Screen points start at the bottom left corner;
/// canvas points at the centre. In both, y is up.
/// </summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    /// <summary>Canvas units to one world unit on the battlefield.</summary>
    public const float FieldScale = 96;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;

    /// <summary>False for a screen point beyond the edges, such as one on the bars of a letterboxed window.</summary>
    public static bool Contains(Vector2 point) => point == Vector2.Clamp(point, Vector2.Zero, Size);
}
