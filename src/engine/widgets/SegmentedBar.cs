namespace Lanekeep.Engine;

/// <summary>A value from 0 to 1, drawn as a row of segments of which the last may be part full.</summary>
public sealed class SegmentedBar : Renderer
{
    public Sprite? Segment { get; set; }

    public int Segments { get; set; } = 10;

    public float Gap { get; set; } = 2;

    public float Value { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    protected internal override void Draw(in DrawContext context)
    {
        var area = Rect.DrawBounds;
        float pitch = (area.Width + Gap) / Segments;
        var paint = Tints.PaintFor(Color, context.Opacity, Material);
        for (int i = 0; i < Value * Segments; i++)
        {
            float width = (pitch - Gap) * MathF.Min(1, Value * Segments - i);
            Segment?.Draw(context.Canvas, SKRect.Create(area.Left + i * pitch, area.Top, width, area.Height), paint);
        }
    }
}
