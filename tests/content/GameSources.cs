using System.Text.RegularExpressions;

namespace Lanekeep.Content.Tests;

/// <summary>The client's code and the data files as text, for the resource names that they spell out.</summary>
static class GameSources
{
    /// <summary>What the pattern's first group matches in any of them.</summary>
    public static IEnumerable<string> Names(string pattern) =>
        Directory.EnumerateFiles(InRepository("src/client"), "*.cs", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(InRepository("content/data"), "*.csv", SearchOption.AllDirectories))
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), pattern))
            .Select(match => match.Groups[1].Value)
            .Distinct();

    public static string InRepository(string path)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Lanekeep.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the repository.");
        return Path.Combine(folder.FullName, path);
    }
}
