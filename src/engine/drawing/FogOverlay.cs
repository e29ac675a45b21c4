namespace Lanekeep.Engine;

/// <summary>A picture over the field in which every active <see cref="VisionCircle"/> cuts a soft hole.</summary>
public sealed class FogOverlay : Renderer
{
    const int HolePixels = 64;
    const float ClearShare = 0.7f;

    static readonly SKPaint Eraser = new() { BlendMode = SKBlendMode.DstOut };
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly Texture Hole = new(HolePixels, HolePixels, PaintHole);

    public FogOverlay() => SortingLayer = SortingLayers.Fog;

    public Sprite? Sprite { get; set; }

    protected internal override void Draw(in DrawContext context)
    {
        if (Sprite is null)
            return;

        var canvas = context.Canvas;
        canvas.SaveLayer(Sprite.Bounds, null);
        Sprite.Draw(canvas, Sprite.Bounds, Tints.PaintFor(Color, context.Opacity, Material));
        context.UseScreenSpace();
        float scale = Camera.View.Scale;
        foreach (var circle in VisionCircle.Running)
        {
            var centre = DrawContext.Project(circle.Object.Position);
            float radius = MathF.Abs(circle.Object.WorldScale.X) * circle.Diameter / 2 * scale;
            var area = new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);
            canvas.DrawImage(Hole.Image, area, Smooth, Eraser);
        }

        canvas.Restore();
    }

    static SKImage PaintHole()
    {
        const float Radius = HolePixels / 2f;
        using var surface = SKSurface.Create(new SKImageInfo(HolePixels, HolePixels));
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(Radius, Radius), Radius, [SKColors.Black, SKColors.Empty], [ClearShare, 1],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }
}
