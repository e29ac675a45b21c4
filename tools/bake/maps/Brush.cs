namespace Lanekeep.Bake;

/// <summary>Short forms of the strokes that maps are painted with.</summary>
static class Brush
{
    public static void Oval(
        this SKCanvas canvas, Vector2 centre, float radiusX, float radiusY, SKColor colour, float blur = 0)
    {
        using var paint = PaintOf(colour, blur);
        canvas.DrawOval(centre.X, centre.Y, radiusX, radiusY, paint);
    }

    public static void Slab(this SKCanvas canvas, SKRect area, float rounding, SKColor colour)
    {
        using var paint = PaintOf(colour, 0);
        canvas.DrawRoundRect(area, rounding, rounding, paint);
    }

    /// <summary>Strokes all the lines at once, so that they do not darken each other where they meet.</summary>
    public static void Lines(
        this SKCanvas canvas, IEnumerable<Terrain.Road> lines, float width, SKColor colour, float blur = 0)
    {
        using var builder = new SKPathBuilder();
        foreach (var (from, to) in lines)
        {
            builder.MoveTo(from.X, from.Y);
            builder.LineTo(to.X, to.Y);
        }

        using var path = builder.Detach();
        using var paint = PaintOf(colour, blur);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        canvas.DrawPath(path, paint);
    }

    /// <summary>The lines from each point to the next.</summary>
    public static List<Terrain.Road> Through(IEnumerable<Vector2> points)
    {
        var all = points.ToList();
        return [.. all.Zip(all.Skip(1), (from, to) => new Terrain.Road(from, to))];
    }

    static SKPaint PaintOf(SKColor colour, float blur) => new()
    {
        Color = colour,
        IsAntialias = true,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };
}
