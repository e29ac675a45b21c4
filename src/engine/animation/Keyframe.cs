namespace Lanekeep.Engine;

/// <summary>A value in a clip: <c>(time, value)</c>, or <c>(time, value, ease)</c> to pace the way to it.</summary>
public readonly record struct Keyframe(float Time, Vector2 Value, Ease Ease = Ease.OutQuad)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, new Vector2(key.Value));

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, new Vector2(key.Value), key.Ease);

    /// <summary>The value at a moment. Before the first key and after the last, it is that key's.</summary>
    internal static Vector2 Sample(Keyframe[] keys, float time)
    {
        for (int i = keys.Length - 1; i >= 0; i--)
        {
            if (time < keys[i].Time)
                continue;
            if (i == keys.Length - 1)
                return keys[i].Value;

            var (from, to) = (keys[i], keys[i + 1]);
            return Vector2.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[0].Value;
    }
}
