namespace Lanekeep.Engine;

/// <summary>
/// A rounded slab that fits any rectangle: the stuff of panels, buttons and bars. It is painted once for each height
/// and then drawn as one nine-sliced image. Lengths are in canvas units.
/// </summary>
public sealed class Plate : Sprite
{
    const int Density = 2;
    const int TallestPainted = 192;
    const int StretchedWidth = 4;
    const float GlossShare = 0.46f;
    const float LipShade = 0.3f;

    readonly Dictionary<int, Texture> _byHeight = [];

    public Plate(Color fill) : this(fill, fill) { }

    /// <summary>A plate that shades from one colour at its top to another at its bottom.</summary>
    public Plate(Color top, Color bottom)
    {
        Top = top;
        Bottom = bottom;
    }

    public Color Top { get; }

    public Color Bottom { get; }

    /// <summary>The corners' radius, at most half the height: a large one gives a pill or a disc.</summary>
    public float Radius { get; init; }

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>A thin line just inside the outline, brightest at the top.</summary>
    public Color Rim { get; init; }

    /// <summary>The height of a darker edge at the bottom, which makes the plate look thick.</summary>
    public float Lip { get; init; }

    /// <summary>The opacity of a highlight over the upper half.</summary>
    public float Gloss { get; init; }

    /// <summary>The colour of a soft shadow or glow outside the rectangle.</summary>
    public Color Halo { get; init; }

    public float HaloBlur { get; init; }

    /// <summary>How far the halo lies below the plate.</summary>
    public float HaloDrop { get; init; }

    public override SKRect Bounds => new(-0.5f, -0.5f, 0.5f, 0.5f);

    public override bool IsElastic => true;

    public override int Overhang => (int)MathF.Ceiling(HaloBlur * 2.5f + HaloDrop) + 1;

    public override void Draw(SKCanvas canvas, SKRect target, SKPaint paint)
    {
        if (target.Width <= 0 || target.Height <= 0)
            return;

        int height = Math.Clamp((int)MathF.Round(target.Height), 2, TallestPainted);
        var texture = TextureFor(height);
        int side = (Overhang + Corner(height)) * Density;
        int cap = Math.Min(side, texture.Height / 2 - 1);
        var middle = new SKRectI(side, cap, texture.Width - side, texture.Height - cap);

        // Nine-slicing keeps corners at their size in pixels, so it is done in the texture's own units.
        target.Inflate(Overhang, Overhang);
        var inPixels = SKMatrix.CreateScale(Density, Density).MapRect(target);
        canvas.Scale(1f / Density);
        canvas.DrawImageNinePatch(texture.Image, middle, inPixels, SKFilterMode.Linear, paint);
        canvas.Scale(Density);
    }

    int Corner(int height) => (int)MathF.Ceiling(MathF.Max(MathF.Min(Radius, height / 2f), OutlineWidth + 2));

    Texture TextureFor(int height)
    {
        if (!_byHeight.TryGetValue(height, out var texture))
            _byHeight[height] = texture = NewTexture(height);
        return texture;
    }

    Texture NewTexture(int height)
    {
        var body = SKRect.Create(Overhang, Overhang, 2 * Corner(height) + StretchedWidth, height);
        var format = new SKImageInfo((int)(body.Right + Overhang) * Density, (int)(body.Bottom + Overhang) * Density);
        return new Texture(format.Width, format.Height, () =>
        {
            using var surface = SKSurface.Create(format);
            surface.Canvas.Scale(Density);
            Paint(surface.Canvas, body, MathF.Min(Radius, height / 2f));
            return surface.Snapshot();
        });
    }

    void Paint(SKCanvas canvas, SKRect body, float radius)
    {
        PaintHalo(canvas, body, radius);
        if (OutlineWidth > 0)
            Stroke(canvas, body, radius, OutlineWidth + 0.5f, Outline, Outline);

        var face = SKRect.Inflate(body, -OutlineWidth, -OutlineWidth);
        radius = MathF.Max(0, radius - OutlineWidth);
        if (Lip > 0)
        {
            Fill(canvas, face, radius, Bottom.Darker(LipShade), Bottom.Darker(LipShade));
            face.Bottom -= Lip;
        }

        Fill(canvas, face, radius, Top, Bottom);
        if (Rim.A > 0)
            Stroke(canvas, face, radius, 2, Rim, Rim.WithAlpha(Rim.A * 0.25f));
        if (Gloss > 0)
            PaintGloss(canvas, face, radius);
    }

    void PaintHalo(SKCanvas canvas, SKRect body, float radius)
    {
        if (Halo.A <= 0)
            return;
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, HaloBlur);
        using var paint = new SKPaint { Color = Halo.ToSkia(), MaskFilter = blur, IsAntialias = true };
        using var inside = new SKRoundRect(SKRect.Inflate(body, -0.5f, -0.5f), radius);
        canvas.Save();
        canvas.ClipRoundRect(inside, SKClipOperation.Difference, antialias: true);
        body.Offset(0, HaloDrop);
        canvas.DrawRoundRect(body, radius, radius, paint);
        canvas.Restore();
    }

    void PaintGloss(SKCanvas canvas, SKRect face, float radius)
    {
        float inset = MathF.Min(4, face.Height * 0.1f);
        var gloss = SKRect.Inflate(face, -inset, -inset);
        gloss.Bottom = face.Top + face.Height * GlossShare;
        var light = Color.White;
        Fill(canvas, gloss, MathF.Max(0, radius - inset), light.WithAlpha(Gloss), light.WithAlpha(Gloss * 0.35f));
    }

    static void Fill(SKCanvas canvas, SKRect rect, float radius, Color top, Color bottom)
    {
        using var paint = Shaded(rect, top, bottom);
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    static void Stroke(SKCanvas canvas, SKRect rect, float radius, float width, Color top, Color bottom)
    {
        using var paint = Shaded(rect, top, bottom);
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        radius = MathF.Max(0, radius - width / 2);
        canvas.DrawRoundRect(SKRect.Inflate(rect, -width / 2, -width / 2), radius, radius, paint);
    }

    static SKPaint Shaded(SKRect rect, Color top, Color bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), [top.ToSkia(), bottom.ToSkia()],
            SKShaderTileMode.Clamp);
        return new SKPaint { Shader = shader, IsAntialias = true };
    }
}
