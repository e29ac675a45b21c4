namespace Lanekeep.Engine;

/// <summary>A flickering bolt between two anchors of the world, fading from the moment that it is shown.</summary>
public sealed class LightningLine : Renderer
{
    const float DefaultWidth = 1;
    const int Joints = 9;
    const float FlickerSeconds = 0.05f;
    const float FadeSeconds = 0.5f;

    /// <summary>The share of the width by which a joint strays to either side.</summary>
    const float Stray = 0.16f;

    // Stroked over one another; the thicknesses are shares of the width.
    static readonly (Color Color, float Thickness)[] Strokes =
        [(Color.Hex(0x2F7BFF).WithAlpha(0.35f), 0.15f), (Color.Hex(0x7FD4FF), 0.075f), (Color.White, 0.035f)];

    static readonly SKPaint Pen = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    readonly float[] _strays = new float[Joints];
    float _age;
    float _nextFlicker;

    LightningLine() => SortingLayer = SortingLayers.Effect;

    public SceneObject StartAnchor { get; } = new("LightningStart");

    public SceneObject EndAnchor { get; } = new("LightningEnd");

    /// <summary>The room that the bolt takes at its start, in world units. Hiding resets it to 1.</summary>
    public float StartWidth { get; set; } = DefaultWidth;

    /// <summary>Like <see cref="StartWidth"/>, at the end.</summary>
    public float EndWidth { get; set; } = DefaultWidth;

    /// <summary>A detached object with the line and its anchors.</summary>
    public static SceneObject Create(string name = "Lightning")
    {
        var line = new LightningLine();
        return new SceneObject(name).With(line).With(line.StartAnchor, line.EndAnchor);
    }

    protected override void OnEnabled() => _age = _nextFlicker = 0;

    protected override void OnDisabled() => StartWidth = EndWidth = DefaultWidth;

    protected internal override void OnAnimate()
    {
        _age += GameTime.Delta;
        if (_age < _nextFlicker)
            return;

        _nextFlicker = _age + FlickerSeconds;
        for (int i = 1; i < Joints - 1; i++)
            _strays[i] = Stray * (Jitter.Signed() + (i % 2 == 0 ? 0.5f : -0.5f)) / 1.5f;
    }

    protected internal override void Draw(in DrawContext context)
    {
        var start = DrawContext.Project(StartAnchor.Position);
        var way = DrawContext.Project(EndAnchor.Position) - start;
        float strength = 1 - Ease.InCubic.Apply(_age / FadeSeconds);
        if (way.Length == 0 || strength <= 0)
            return;

        context.UseScreenSpace();
        context.Canvas.Translate(start);
        context.Canvas.RotateRadians(MathF.Atan2(way.Y, way.X));
        foreach (var (color, thickness) in Strokes)
        {
            Pen.Color = (color * Color).ToSkia(context.Opacity);
            for (int i = 1; i < Joints; i++)
            {
                Pen.StrokeWidth = WidthAt(i) * thickness * strength;
                context.Canvas.DrawLine(JointAt(i - 1, way.Length), JointAt(i, way.Length), Pen);
            }
        }
    }

    float WidthAt(int joint) => float.Lerp(StartWidth, EndWidth, joint / (Joints - 1f)) * Camera.View.Scale;

    SKPoint JointAt(int joint, float length) => new(length * joint / (Joints - 1), _strays[joint] * WidthAt(joint));
}
