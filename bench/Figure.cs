using System.Globalization;

namespace Lanekeep.Bench;

/// <summary>The benchmarks' output: one "name value" a line, so that scripts can read it.</summary>
static class Figure
{
    public static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));

    /// <summary>The sample below which <paramref name="percent"/> of them lie.</summary>
    public static double Percentile(IEnumerable<double> samples, double percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[Math.Max(0, (int)Math.Ceiling(percent / 100 * sorted.Count) - 1)];
    }
}
