namespace Lanekeep.Engine;

/// <summary>A pair of values in a clip: <c>(time, x, y)</c> or <c>(time, x, y, ease)</c>.</summary>
public readonly record struct PointKeyframe(Keyframe Keyframe)
{
    public static implicit operator PointKeyframe((float Time, float X, float Y) key) =>
        new(new Keyframe(key.Time, new Vector2(key.X, key.Y)));

    public static implicit operator PointKeyframe((float Time, float X, float Y, Ease Ease) key) =>
        new(new Keyframe(key.Time, new Vector2(key.X, key.Y), key.Ease));
}
