using System.Numerics;
using SkiaSharp;

namespace Lanekeep.Desktop;

/// <summary>Where the game's screen lies in a window: centred, and as large as it fits.</summary>
readonly record struct Letterbox(SKRect Viewport)
{
    public static Letterbox Fit(SKSizeI window)
    {
        var pixels = new Vector2(window.Width, window.Height);
        var size = Vector2.Round(Screen.Size * Math.Min(pixels.X / Screen.Width, pixels.Y / Screen.Height));
        var corner = Vector2.Truncate((pixels - size) / 2);
        return new Letterbox(SKRect.Create(corner.X, corner.Y, size.X, size.Y));
    }

    /// <summary>Turns a window pixel into a screen point, which counts from the screen's bottom left corner.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new Vector2((pixel.X - Viewport.Left) / Viewport.Width, (Viewport.Bottom - pixel.Y) / Viewport.Height)
        * Screen.Size;
}
