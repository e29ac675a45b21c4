namespace Lanekeep.Engine;

/// <summary>Chance for looks alone, apart from the game's, so that a spark never changes a battle.</summary>
public static class Jitter
{
    const int Seed = 1;

    public static Random Source { get; private set; } = new(Seed);

    /// <summary>A number from -1 to 1.</summary>
    public static float Signed() => Source.NextSingle() * 2 - 1;

    internal static void Reset() => Source = new Random(Seed);
}
