namespace Lanekeep.Engine;

public sealed partial class Clip
{
    readonly List<(string Target, Binder Bind)> _tracks = [];

    /// <summary>Gives what poses a track's object for a moment of the clip.</summary>
    internal delegate Action<float> Binder(SceneObject target, Animator animator);

    internal IReadOnlyList<(string Target, Binder Bind)> Tracks => _tracks;

    /// <summary>Offsets from the place that the layout gives the object.</summary>
    public Clip Move(string target, params PointKeyframe[] keys) =>
        Displace(target, Placement.Position, Unwrap(keys), static (rest, offset) => rest + new Vector3(offset, 0));

    /// <summary>Factors on the scale that the layout gives the object.</summary>
    public Clip Scale(string target, params Keyframe[] keys) =>
        Displace(target, Placement.Scale, keys, static (rest, factor) => rest * new Vector3(factor, 1));

    /// <summary>Like <see cref="Scale"/>, with a factor each for width and height.</summary>
    public Clip Squash(string target, params PointKeyframe[] keys) => Scale(target, Unwrap(keys));

    /// <summary>Degrees counter-clockwise.</summary>
    public Clip Turn(string target, params Keyframe[] keys) =>
        Drive(target, static (node, degrees) => node.Turned(degrees), keys);

    /// <summary>The opacity of a widget with all that is below it, or of a sprite in the world.</summary>
    public Clip Fade(string target, params Keyframe[] keys) => Drive(target, SetOpacity, keys);

    /// <summary>Any other number, such as a bar's fill.</summary>
    public Clip Drive(string target, Action<SceneObject, float> show, params Keyframe[] keys) =>
        Track(target, (node, _) => time => show(node, Keyframe.Sample(keys, time).X));

    /// <summary>Shows the object between two moments, and hides it before and after.</summary>
    public Clip Show(string target, float from = 0, float until = float.PositiveInfinity) =>
        Track(target, (node, _) => time => node.SetActive(time >= from && time < until));

    /// <summary>Hides the object from a moment on, and shows it before.</summary>
    public Clip Hide(string target, float from = 0) => Show(target, until: from);

    /// <summary>The usual entrance: fades in and swells to its size with a little overshoot.</summary>
    public Clip PopIn(string target, float at = 0, float seconds = 0.3f) =>
        Scale(target, (at, 0.3f), (at + seconds, 1, Ease.OutBack)).Fade(target, (at, 0), (at + seconds / 2, 1));

    static Keyframe[] Unwrap(PointKeyframe[] keys) => Array.ConvertAll(keys, key => key.Keyframe);

    static void SetOpacity(SceneObject node, float alpha)
    {
        if (!node.HasRect && node.GetComponent<Renderer>() is { } sprite)
            sprite.Alpha = alpha;
        else
            (node.GetComponent<Group>() ?? node.AddComponent<Group>()).Alpha = alpha;
    }

    Clip Displace(string target, Placement placement, Keyframe[] keys, Func<Vector3, Vector2, Vector3> combine) =>
        Track(target, (node, animator) =>
        {
            var value = animator.RestingValueOf(node, placement);
            return time => value.Show(combine(value.Rest, Keyframe.Sample(keys, time)));
        });

    Clip Track(string target, Binder bind)
    {
        _tracks.Add((target, bind));
        return this;
    }
}
