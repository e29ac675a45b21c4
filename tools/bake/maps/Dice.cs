namespace Lanekeep.Bake;

/// <summary>A stream of chance that is the same on every machine, so that a map always bakes alike.</summary>
sealed class Dice(int seed)
{
    int _throws;

    public float Between(float low, float high) => low + ((high - low) * Curves.Noise(seed, _throws++));

    public Vector2 Within(SKRect area) => new(Between(area.Left, area.Right), Between(area.Top, area.Bottom));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[(int)Between(0, choices.Count)];
}
