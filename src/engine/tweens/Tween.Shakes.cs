namespace Lanekeep.Engine;

// Shakes and punches are laid over the resting value. However they overlap or are killed, the object ends at rest.
public sealed partial class Tween
{
    Wobble? _wobble;

    /// <summary>Swells the scale by <paramref name="punch"/> and lets it swing back to rest.</summary>
    /// <param name="target">What is punched.</param>
    /// <param name="punch">What the first swing adds to the scale.</param>
    /// <param name="seconds">The time until it rests.</param>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far it swings to the other side, from 0 to 1.</param>
    public static Tween PunchScale(
        SceneObject target, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1)
    {
        var swings = Swings(seconds, vibrato, (index, left) => punch * left * (index % 2 == 0 ? 1 : -elasticity));
        return Swing(target, Placement.Scale, swings, seconds, snapping: false);
    }

    /// <summary>Shakes the local position.</summary>
    /// <param name="target">What shakes.</param>
    /// <param name="strength">How far it goes along each axis.</param>
    /// <param name="seconds">The time until it rests.</param>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">By how many degrees a swing may differ from going straight back.</param>
    /// <param name="snapping">Whether it moves by whole units only.</param>
    /// <param name="fadeOut">Whether the swings grow smaller.</param>
    public static Tween ShakePosition(
        SceneObject target, Vector3 strength, float seconds,
        int vibrato = 10, float randomness = 90, bool snapping = false, bool fadeOut = true) =>
        Swing(target, Placement.Position, Shakes(strength, seconds, vibrato, randomness, fadeOut), seconds, snapping);

    /// <summary>Shakes the scale, as <see cref="ShakePosition"/> does the position.</summary>
    public static Tween ShakeScale(
        SceneObject target, Vector3 strength, float seconds,
        int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        Swing(target, Placement.Scale, Shakes(strength, seconds, vibrato, randomness, fadeOut), seconds, false);

    static Vector3[] Shakes(Vector3 strength, float seconds, int vibrato, float randomness, bool fadeOut)
    {
        float degrees = 180 * Jitter.Signed();
        return Swings(seconds, vibrato, (_, left) =>
        {
            degrees += 180 + randomness * Jitter.Signed();

            // Up the screen is y on the canvas and z on the field, so the two move alike.
            var (up, across) = MathF.SinCos(float.DegreesToRadians(degrees));
            return new Vector3(across, up, up) * strength * (fadeOut ? left : 1);
        });
    }

    /// <summary>The offsets to pass, from rest to rest; each is made from its index and the share left.</summary>
    static Vector3[] Swings(float seconds, int vibrato, Func<int, float, Vector3> swing)
    {
        int count = Math.Max(1, (int)(seconds * vibrato) - 1);
        return [Vector3.Zero, .. Enumerable.Range(0, count).Select(i => swing(i, 1 - (float)i / count)), Vector3.Zero];
    }

    static Tween Swing(SceneObject target, Placement placement, Vector3[] swings, float seconds, bool snapping)
    {
        var wobble = Running.Find(other => other._target == target && other._wobble?.Placement == placement)?._wobble
            ?? new Wobble(target, placement);
        object key = new();
        var tween = new Tween(target, seconds, () => progress =>
        {
            float position = Math.Clamp(progress, 0, 1) * (swings.Length - 1);
            int index = Math.Min((int)position, swings.Length - 2);
            var offset = Vector3.Lerp(swings[index], swings[index + 1], Ease.InOutSine.Apply(position - index));
            wobble.Set(key, snapping ? Vector3.Round(offset) : offset);
        });
        tween._wobble = wobble;
        tween._stopped = () => wobble.Remove(key);
        return tween.Eased(Ease.Linear);
    }
}
