using SkiaSharp;

namespace Lanekeep.Client;

/// <summary>Shades the whole screen, but for a soft circle around its object.</summary>
public sealed class Spotlight : Renderer
{
    const float ClearShare = 0.72f;
    const float Reach = Screen.Height * 2;

    /// <summary>The distance at which the shade is full, in canvas units.</summary>
    public float Radius { get; set; } = 100;

    protected override void Draw(in DrawContext context)
    {
        var shade = Color.ToSkia(context.Opacity);
        using var falloff = SKShader.CreateRadialGradient(
            SKPoint.Empty, Radius, [shade.WithAlpha(0), shade], [ClearShare, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = falloff };
        var circle = new SKRect(-Radius, -Radius, Radius, Radius);
        context.Canvas.DrawRect(circle, paint);

        // Without a graphics card, a gradient over the whole screen costs far more than a plain colour.
        paint.Shader = null;
        paint.Color = shade;
        context.Canvas.Save();
        context.Canvas.ClipRect(circle, SKClipOperation.Difference);
        context.Canvas.DrawRect(-Reach, -Reach, 2 * Reach, 2 * Reach, paint);
        context.Canvas.Restore();
    }
}
