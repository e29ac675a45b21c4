namespace Lanekeep.Engine;

public sealed partial class Tween
{
    /// <summary>Any number, such as a bar's fill or a counter. The tween ends with <paramref name="owner"/>.</summary>
    public static Tween Value(object owner, float from, float to, float seconds, Action<float> show) =>
        Number(owner, () => from, show, to, seconds);

    /// <summary>Moves to a place in the world.</summary>
    public static Tween Move(SceneObject target, Vector3 to, float seconds) =>
        Vector(target, () => target.Position, value => target.Position = value, to, seconds);

    public static Tween Move(SceneObject target, Axis axis, float to, float seconds) =>
        OneAxis(target, () => target.Position, value => target.Position = value, axis, to, seconds);

    public static Tween MoveLocal(SceneObject target, Vector3 to, float seconds) =>
        Vector(target, () => target.LocalPosition, value => target.LocalPosition = value, to, seconds);

    public static Tween MoveLocal(SceneObject target, Axis axis, float to, float seconds) =>
        OneAxis(target, () => target.LocalPosition, value => target.LocalPosition = value, axis, to, seconds);

    public static Tween MoveAnchored(SceneObject target, Vector2 to, float seconds) =>
        Vector(target, () => Anchored(target), value => Anchor(target, value), new Vector3(to, 0), seconds);

    public static Tween MoveAnchored(SceneObject target, Axis axis, float to, float seconds) =>
        OneAxis(target, () => Anchored(target), value => Anchor(target, value), axis, to, seconds);

    public static Tween Scale(SceneObject target, Vector3 to, float seconds) =>
        Vector(target, () => target.LocalScale, value => target.LocalScale = value, to, seconds);

    public static Tween Scale(SceneObject target, float to, float seconds) => Scale(target, new Vector3(to), seconds);

    /// <summary>
    /// Runs the local angles, each read from 0 to 360, to the given ones without a short cut: from 359 to 0 is a whole
    /// turn, and from 0 to 720 is two.
    /// </summary>
    public static Tween Rotate(SceneObject target, Vector3 toDegrees, float seconds) =>
        Vector(target, () => target.LocalEulerAngles, value => target.LocalEulerAngles = value, toDegrees, seconds);

    /// <summary>Turns about the object's own axes, on top of the rotation that it has.</summary>
    public static Tween RotateBy(SceneObject target, Vector3 degrees, float seconds) => new(target, seconds, () =>
    {
        var from = target.LocalRotation;
        return share => target.LocalRotation = from * Rotations.Euler(degrees * share);
    });

    public static Tween Color(Renderer target, Color to, float seconds) =>
        Between(target, () => target.Color, value => target.Color = value, Engine.Color.Lerp, to, seconds);

    public static Tween Color(Material target, Color to, float seconds) =>
        Between(target, () => target.Color, value => target.Color = value, Engine.Color.Lerp, to, seconds);

    public static Tween Fade(Renderer target, float to, float seconds) =>
        Number(target, () => target.Alpha, value => target.Alpha = value, to, seconds);

    public static Tween Fade(Group target, float to, float seconds) =>
        Number(target, () => target.Alpha, value => target.Alpha = value, to, seconds);

    public static Tween CameraSize(Camera target, float to, float seconds) =>
        Number(target, () => target.Size, value => target.Size = value, to, seconds);

    /// <summary>Flies at an even pace along a smooth curve from the object's place through world points.</summary>
    /// <param name="target">What flies.</param>
    /// <param name="points">The places to pass, the end among them.</param>
    /// <param name="seconds">The flight time.</param>
    /// <param name="lookAhead">The object looks this share of the path ahead; with 0 it is not turned.</param>
    public static Tween Path(SceneObject target, Vector3[] points, float seconds, float lookAhead = 0) =>
        new(target, seconds, () =>
        {
            var path = new SmoothPath([target.Position, .. points]);
            return share =>
            {
                target.Position = path.At(share);
                if (lookAhead > 0 && path.Heading(share, lookAhead) is var heading && heading != Vector3.Zero)
                    target.Rotation = Rotations.Facing(heading);
            };
        });

    static Vector3 Anchored(SceneObject target) => new(target.Rect.AnchoredPosition, 0);

    static void Anchor(SceneObject target, Vector3 at) => target.Rect.AnchoredPosition = new Vector2(at.X, at.Y);

    static Tween Number(object target, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(target, get, set, float.Lerp, to, seconds);

    static Tween Vector(object target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Between(target, get, set, Vector3.Lerp, to, seconds);

    static Tween OneAxis(object target, Func<Vector3> get, Action<Vector3> set, Axis axis, float to, float seconds) =>
        Number(target, () => get()[(int)axis], value => set(get().WithElement((int)axis, value)), to, seconds);

    static Tween Between<T>(object target, Func<T> get, Action<T> set, Func<T, T, float, T> mix, T to, float seconds) =>
        new(target, seconds, () =>
        {
            var from = get();
            return share => set(mix(from, to, share));
        });
}
