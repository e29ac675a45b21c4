namespace Lanekeep.Client;

public static partial class Kit
{
    /// <summary>Lets an object float up and down while it is shown.</summary>
    public static SceneObject Bobbing(this SceneObject node, float height, float period) =>
        node.Drifting(new Vector2(0, height), period);

    /// <summary>Lets an object glide to an offset and back while it is shown.</summary>
    public static SceneObject Drifting(this SceneObject node, Vector2 offset, float period) =>
        node.With(Animator.OnShow(new Clip("Drift", period)
            .Move("", (0, 0, 0), (period / 2, offset.X, offset.Y, Ease.InOutSine), (period, 0, 0, Ease.InOutSine))
            .Looping()));

    /// <summary>Lets an object swell and shrink while it is shown, to catch the eye.</summary>
    public static SceneObject Pulsing(this SceneObject node, float scale, float period = 1) =>
        node.With(Animator.OnShow(new Clip("Pulse", period)
            .Scale("", (0, 1), (period / 2, scale, Ease.InOutSine), (period, 1, Ease.InOutSine))
            .Looping()));
}
