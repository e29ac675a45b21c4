/*
 * Shows a sprite in its object's rectangle, whole or partly filled. Draw chooses a target through
 * Fitted, then either draws at once, draws an elastic sprite into a shortened rectangle, or clips
 * through ClipToFill, which keeps the last round wedge between frames. Look sums up the drawing's
 * inputs, by which WidgetCache tells when to repaint.
 */
namespace Lanekeep.Engine;

/// <summary>The side from which a partly filled image grows.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,
    /// <summary>
    /// Draw and ClipToFill compare against this member, so the straight directions must stay before
    /// it and the round ones from here on.
    /// </summary>
    Clockwise,
    CounterClockwise,
}

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>As large as fits, undistorted.</summary>
    Contain,

    /// <summary>Covers the rectangle, undistorted, and is cut off at its edges.</summary>
    Cover,

    Stretch,
}

/// <summary>A sprite in a rectangle. Without a sprite it shows nothing.</summary>
public sealed class Image : Renderer, ITouchTarget
{
    const int WedgeSteps = 8;

    SKPath? _wedge;
    (float Amount, SKRect Area) _wedgeFor;

    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>Whether the image stops touches from reaching what lies behind it.</summary>
    public bool TakesTouches { get; set; }

    /// <summary>
    /// A value that alters the picture has to count in this hash, or WidgetCache would go on
    /// showing the old one. The bounds grow by the sprite's overhang, so that pixels outside the
    /// rectangle are repainted too.
    /// </summary>
    internal override Look? Look => new(
        HashCode.Combine(Sprite, Fit, FillAmount, FillFrom, Color, Material?.Effect),
        SKRect.Inflate(Rect.DrawBounds, Sprite?.Overhang ?? 0, Sprite?.Overhang ?? 0));

    bool ITouchTarget.Takes(Vector2 screenPoint) => TakesTouches;

    protected internal override void Draw(in DrawContext context)
    {
        var canvas = context.Canvas;
        var area = Rect.DrawBounds;
        if (Sprite is null || FillAmount <= 0)
            return;

        var target = Sprite.IsElastic || Fit == ImageFit.Stretch ? area : Fitted(area, Sprite.Size);
        var paint = Tints.PaintFor(Color, context.Opacity, Material);
        // Cover is kept out even when full, because its picture can overrun the rectangle.
        if (FillAmount >= 1 && Fit != ImageFit.Cover)
        {
            Sprite.Draw(canvas, target, paint);
        }
        else if (Sprite.IsElastic && FillFrom < FillFrom.Clockwise)
        {
            Sprite.Draw(canvas, Filled(target), paint);
        }
        else
        {
            canvas.Save();
            // The share is measured over the visible part: the picture itself for Contain, the
            // rectangle for Cover.
            ClipToFill(canvas, SKRect.Intersect(area, target));
            Sprite.Draw(canvas, target, paint);
            canvas.Restore();
        }
    }

    /// <summary>
    /// A 50 by 50 sprite in a 200 by 100 area has ratios 4 and 2: Contain gives 100 by 100, Cover
    /// 200 by 200, both centred.
    /// </summary>
    SKRect Fitted(SKRect area, Vector2 natural)
    {
        var ratios = new Vector2(area.Width, area.Height) / natural;
        var size = natural * (Fit == ImageFit.Cover ? MathF.Max(ratios.X, ratios.Y) : MathF.Min(ratios.X, ratios.Y));
        return SKRect.Create(area.MidX - size.X / 2, area.MidY - size.Y / 2, size.X, size.Y);
    }

    SKRect Filled(SKRect area) => FillFrom switch
    {
        FillFrom.Left => area with { Right = area.Left + area.Width * FillAmount },
        FillFrom.Right => area with { Left = area.Right - area.Width * FillAmount },
        FillFrom.Bottom => area with { Top = area.Bottom - area.Height * FillAmount },
        _ => area with { Bottom = area.Top + area.Height * FillAmount },
    };

    void ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (FillFrom < FillFrom.Clockwise)
        {
            canvas.ClipRect(Filled(area));
            return;
        }

        if (_wedge is null || _wedgeFor != (FillAmount, area))
        {
            _wedge?.Dispose();
            _wedge = Wedge(area);
            _wedgeFor = (FillAmount, area);
        }

        canvas.ClipPath(_wedge);
    }

    /// <summary>
    /// A fan around the centre that starts straight up, since y points down: clockwise at 0.25 it
    /// sweeps to the right, in steps of 11.25 degrees.
    /// </summary>
    SKPath Wedge(SKRect area)
    {
        // Long enough that the straight edges between points stay outside the area's corners, even
        // with 45 degrees between them at full sweep.
        float reach = area.Width + area.Height;
        float sweep = FillAmount * MathF.Tau * (FillFrom == FillFrom.Clockwise ? 1 : -1);
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        for (int step = 0; step <= WedgeSteps; step++)
        {
            var (sine, cosine) = MathF.SinCos(sweep * step / WedgeSteps);
            builder.LineTo(area.MidX + sine * reach, area.MidY - cosine * reach);
        }

        builder.Close();
        return builder.Detach();
    }
}
