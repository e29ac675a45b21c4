namespace Lanekeep.Engine;

/// <summary>A picture over the field in which every active <see cref="VisionCircle"/> cuts a soft hole.</summary>
public sealed class FogOverlay : Renderer
{
    const int HolePixels = 64;
    const float ClearShare = 0.7f;

    /// <summary>
    /// Pixels to a world unit. Fog is soft, and cutting many large holes at the screen's density is slow.
    /// </summary>
    const float LayerDensity = 24;

    static readonly SKPaint Eraser = new() { BlendMode = SKBlendMode.DstOut };
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly Texture Hole = new(HolePixels, HolePixels, PaintHole);

    SKSurface? _layer;
    (GRRecordingContext? Graphics, SKRect Bounds) _layerFor;

    public FogOverlay() => SortingLayer = SortingLayers.Fog;

    public Sprite? Sprite { get; set; }

    protected internal override void Draw(in DrawContext context)
    {
        if (Sprite is null)
            return;

        var layer = LayerFor(context.Canvas.Context, Sprite.Bounds);
        layer.Canvas.Clear();
        Sprite.Draw(layer.Canvas, Sprite.Bounds, Tints.PaintFor(Color, context.Opacity, Material));
        foreach (var circle in VisionCircle.Running)
            layer.Canvas.DrawImage(Hole.Image, AreaOf(circle), Smooth, Eraser);

        using var holed = layer.Snapshot();
        context.Canvas.DrawImage(holed, Sprite.Bounds, Smooth);
    }

    protected override void OnDestroyed() => _layer?.Dispose();

    /// <summary>A surface that covers the bounds, on the graphics card if the frame is drawn there.</summary>
    SKSurface LayerFor(GRRecordingContext? graphics, SKRect bounds)
    {
        if (_layer is not null && _layerFor == (graphics, bounds))
            return _layer;

        var size = SKRectI.Ceiling(SKRect.Create(bounds.Width * LayerDensity, bounds.Height * LayerDensity)).Size;
        var format = new SKImageInfo(size.Width, size.Height);
        _layer?.Dispose();
        _layer = graphics is null ? SKSurface.Create(format) : SKSurface.Create(graphics, budgeted: true, format);
        _layer.Canvas.Scale(size.Width / bounds.Width, size.Height / bounds.Height);
        _layer.Canvas.Translate(-bounds.Left, -bounds.Top);
        _layerFor = (graphics, bounds);
        return _layer;
    }

    /// <summary>A circle's square in the fog's own units.</summary>
    SKRect AreaOf(VisionCircle circle)
    {
        float scale = Object.WorldScale.X;
        var offset = DrawContext.Project(circle.Object.Position) - DrawContext.Project(Object.Position);
        var centre = new Vector2(offset.X, offset.Y) / (Camera.View.Scale * scale);
        float radius = MathF.Abs(circle.Object.WorldScale.X / scale) * circle.Diameter / 2;
        return new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);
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
