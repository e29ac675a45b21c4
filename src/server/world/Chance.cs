namespace Lanekeep.Server;

/// <summary>The kinds of draw that the lobby's rules need.</summary>
public static class Chance
{
    const int Resolution = 1_000_000;

    /// <summary>A number from 0 up to, but never reaching, 1.</summary>
    public static double Fraction(this SRandom random) => random.Next(Resolution) / (double)Resolution;

    /// <summary>A whole number from <paramref name="least"/> to <paramref name="most"/>, both included.</summary>
    public static int Between(this SRandom random, int least, int most) => random.Next(least, most + 1);

    public static List<T> Shuffled<T>(this SRandom random, IEnumerable<T> items) =>
        [.. items.OrderBy(_ => random.Next())];

    /// <summary>One item, each as likely as its weight. At least one weight must be above 0.</summary>
    public static T Weighted<T>(this SRandom random, IReadOnlyList<T> items, Func<T, double> weight)
    {
        double left = random.Fraction() * items.Sum(weight);
        foreach (var item in items)
        {
            left -= weight(item);
            if (left < 0)
                return item;
        }
        return items[^1];
    }
}
