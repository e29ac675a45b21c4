using SkiaSharp;

namespace Lanekeep.Client;

/// <summary>Shows a route on the ground: a ring where it starts, and arrows that march along it.</summary>
/// <param name="number">Which of <see cref="LaneRoutes"/> it shows.</param>
public sealed class LaneHighlight(int number) : Renderer
{
    /// <summary>How much of it is left at an alpha of 0: a press must light the route at once.</summary>
    const float FaintestAlpha = 0.55f;

    const float RoadWidth = 0.84f;
    const float ArrowSpacing = 0.6f;
    const float ArrowSpeed = 1.1f;
    const float ArrowSize = 0.17f;
    const float ArrowWidth = 0.09f;
    const float InkWidth = 0.05f;
    const float RingRadius = 0.3f;
    const float HintLength = 2.8f;

    /// <summary>Where each highlight's object lies on the field.</summary>
    static readonly Vector2[] Places =
    [
        new(-0.7f, 0.65f), new(0.7f, -0.45f), new(0, 0.15f), new(-2.6f, 0), new(0, 0.12f), new(0, -3.2f),
        new(2.6f, 0), new(0, 0.12f), new(0, 3.5f), new(-0.9f, 0.12f), new(0.9f, 0.12f),
    ];

    static readonly Color RoadGlow = Color.Hex(0x3FB4FF).WithAlpha(0.45f);

    static readonly SKPaint Pen = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    SKPath? _road;
    SKPathMeasure? _measure;

    /// <summary>The templates, below <see cref="MouseControl.Folder"/>.</summary>
    public static IEnumerable<string> Names => Enumerable.Range(1, Places.Length).Select(n => $"LineEffect_Type{n:00}");

    /// <summary>Only the first few arrows are drawn, to say that the route is open.</summary>
    public bool IsHint { get; init; }

    /// <summary>Lies down on a parent whose x and y are the field's x and z.</summary>
    public void TakeItsPlace() => Object.At(new Vector3(Places[number], -1)).Turned(0);

    protected override void Draw(in DrawContext context)
    {
        _road ??= Trace();
        _measure ??= new SKPathMeasure(_road, false, resScale: Screen.FieldScale);
        var canvas = context.Canvas;
        if (!IsHint)
        {
            canvas.DrawPath(_road, Inked(RoadGlow, RoadWidth));
            _measure.GetPosition(0, out var start);
            canvas.DrawCircle(start, RingRadius, Inked(Theme.Ink, ArrowWidth + InkWidth));
            canvas.DrawCircle(start, RingRadius, Inked(Theme.Gold, ArrowWidth));
        }

        var length = IsHint ? MathF.Min(HintLength, _measure.Length) : _measure.Length;
        var first = RingRadius + GameTime.RealNow * ArrowSpeed % ArrowSpacing;
        for (var along = first; along < length; along += ArrowSpacing)
        {
            var opacity = MathF.Min(1, MathF.Min(along - RingRadius, length - along) / ArrowSpacing);
            _measure.GetPositionAndTangent(along, out var point, out var heading);
            DrawArrow(canvas, point, heading, Inked(Theme.Ink.WithAlpha(opacity * opacity), ArrowWidth + InkWidth));
            DrawArrow(canvas, point, heading, Inked(Color.White.WithAlpha(opacity), ArrowWidth));
        }
    }

    /// <summary>It lies over the fog, which would swallow the middle lanes' arrows.</summary>
    protected override void OnCreated() => (SortingLayer, SortingOrder) = (SortingLayers.Fog, 1);

    protected override void OnDestroyed()
    {
        _measure?.Dispose();
        _road?.Dispose();
    }

    [Registrar]
    static void Register()
    {
        foreach (var (index, name) in Names.Index())
        {
            Resources.RegisterTemplate(
                MouseControl.Folder + name,
                () => new SceneObject(name).With(new LaneHighlight(index) { Alpha = 0 }));
        }
    }

    static void DrawArrow(SKCanvas canvas, SKPoint point, SKPoint heading, SKPaint pen)
    {
        var (x, y) = (heading.X * ArrowSize, heading.Y * ArrowSize);
        canvas.DrawLine(point.X, point.Y, point.X - x - y, point.Y - y + x, pen);
        canvas.DrawLine(point.X, point.Y, point.X - x + y, point.Y - y - x, pen);
    }

    SKPaint Inked(Color color, float width)
    {
        Pen.Color = color.ToSkia(float.Lerp(FaintestAlpha, 1, Alpha));
        Pen.StrokeWidth = width;
        return Pen;
    }

    SKPath Trace()
    {
        var origin = Object.Position;
        using var builder = new SKPathBuilder();
        foreach (var (index, point) in LaneRoutes.Of(number).Index())
        {
            var onCanvas = new SKPoint(point.Pos.x - origin.X, origin.Z - point.Pos.z);
            if (index == 0)
                builder.MoveTo(onCanvas);
            else
                builder.LineTo(onCanvas);
        }

        return builder.Detach();
    }
}
