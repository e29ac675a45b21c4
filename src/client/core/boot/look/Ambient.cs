namespace Lanekeep.Client;

/// <summary>
/// An endless, gentle motion of a widget. Its pose follows from the time alone, not from when it was made, so it goes
/// on without a jump when the next scene shows the same picture.
/// </summary>
sealed class Ambient(Action<SceneObject, Vector2, float> pose) : Component
{
    Vector2 _rest;

    public static Ambient Turn(float degreesPerSecond) => new((node, _, time) => node.Turned(time * degreesPerSecond));

    /// <param name="phase">A head start, as a share of one period.</param>
    public static Ambient Bob(float height, float seconds, float phase = 0) => new((node, rest, time) =>
        node.At(rest.X, rest.Y + height * Wave(time / seconds + phase)));

    /// <inheritdoc cref="Bob"/>
    public static Ambient Breathe(float phase) => new((node, _, time) =>
    {
        const float Depth = 0.015f;
        const float Seconds = 2.2f;
        node.LocalScale = node.LocalScale with { Y = 1 + Depth * Wave(time / Seconds + phase) };
    });

    /// <summary>Crosses the screen from left to right, again and again.</summary>
    /// <param name="start">How far it has already come at time zero.</param>
    public static Ambient Drift(float speed, float start) => new((node, rest, time) =>
    {
        float way = Screen.Width + node.Rect.Width;
        node.At((start + speed * time) % way - way / 2, rest.Y);
    });

    protected override void OnCreated() => _rest = Rect.AnchoredPosition;

    protected override void OnAnimate() => pose(Object, _rest, GameTime.RealNow);

    static float Wave(float periods) => MathF.Sin(MathF.Tau * periods);
}
