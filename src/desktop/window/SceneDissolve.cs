using SkiaSharp;

namespace Lanekeep.Desktop;

/// <summary>
/// Fades the last picture of a scene out over the next one. That softens the cut, and covers the moments in which
/// the new scene is still filling itself in.
/// </summary>
sealed class SceneDissolve : IDisposable
{
    const float Seconds = 0.3f;

    /// <summary>A scene's first frames are slow, and must not use up the fade before anybody has seen it.</summary>
    const float LongestStep = 1 / 30f;

    readonly SKPaint _paint = new();
    SKImage? _picture;
    float _elapsed;

    /// <summary>Starts over with a picture of the whole window, and takes charge of it.</summary>
    public void Begin(SKImage picture)
    {
        _picture?.Dispose();
        (_picture, _elapsed) = (picture, 0);
    }

    public void Advance(float seconds)
    {
        _elapsed += Math.Min(seconds, LongestStep);
        if (_elapsed < Seconds)
            return;

        _picture?.Dispose();
        _picture = null;
    }

    public void Paint(SKCanvas canvas)
    {
        if (_picture is null)
            return;

        float progress = _elapsed / Seconds;
        _paint.ColorF = new SKColorF(1, 1, 1, 1 - progress * progress);
        canvas.DrawImage(_picture, canvas.DeviceClipBounds, SKSamplingOptions.Default, _paint);
    }

    public void Dispose()
    {
        _picture?.Dispose();
        _paint.Dispose();
    }
}
