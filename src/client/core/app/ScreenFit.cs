namespace Lanekeep.Client;

/// <summary>Fits a scene to the shape of the screen.</summary>
public static class ScreenFit
{
    const float LayoutRatio = 9 / 16f;
    const float Tolerance = 0.001f;

    static readonly (int Width, int Height)[] Resolutions = [(720, 1280), (800, 1280), (768, 1024)];

    /// <summary>
    /// Gives a screen of a common shape its resolution. On another shape than the layout's, the canvases follow the
    /// side that is short.
    /// </summary>
    /// <param name="ratio">The screen's width over its height.</param>
    /// <param name="canvases">The canvases to adapt.</param>
    public static void Apply(float ratio, params ReadOnlySpan<Canvas> canvases)
    {
        foreach (var size in Resolutions.Where(size => MathF.Abs(ratio - (float)size.Width / size.Height) < Tolerance))
            Device.Application.Resolution = size;
        FollowShortSide(ratio, canvases);
    }

    /// <summary>As <see cref="Apply"/>, but leaves the resolution alone.</summary>
    public static void FollowShortSide(float ratio, params ReadOnlySpan<Canvas> canvases)
    {
        if (MathF.Abs(ratio - LayoutRatio) <= Tolerance)
            return;

        foreach (var canvas in canvases)
            canvas.MatchWidthOrHeight = ratio > LayoutRatio ? 1 : 0;
    }
}
