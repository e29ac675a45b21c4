namespace SCommon;

/// <summary>A seedable, thread-safe source of chance. Upper bounds are exclusive.</summary>
public sealed class SRandom(int seed)
{
    readonly Lock _lock = new();
    Random m_Rand = new(seed);

    /// <summary>The process-wide source, which differs from run to run unless it is reseeded.</summary>
    public static SRandom Instance { get; } = new(Environment.TickCount);

    public void Reseed(int seed)
    {
        lock (_lock)
            m_Rand = new Random(seed);
    }

    public int Next() => Next(0, int.MaxValue);

    public int Next(int maxValue) => Next(0, maxValue);

    public int Next(int minValue, int maxValue)
    {
        lock (_lock)
            return m_Rand.Next(minValue, maxValue);
    }

    /// <summary>One item of a list, for one draw; null, without a draw, when the list is empty.</summary>
    public T? Pick<T>(IReadOnlyList<T> items) where T : class => items.Count == 0 ? null : items[Next() % items.Count];
}
