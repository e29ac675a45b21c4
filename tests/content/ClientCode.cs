using System.Text.RegularExpressions;

namespace Lanekeep.Content.Tests;

/// <summary>The client's source code as text, for the resource names that it spells out.</summary>
static class ClientCode
{
    /// <summary>What the pattern's first group matches anywhere in it.</summary>
    public static IEnumerable<string> Names(string pattern) =>
        Directory.EnumerateFiles(Folder(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), pattern))
            .Select(match => match.Groups[1].Value)
            .Distinct();

    static string Folder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Lanekeep.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the repository.");
        return Path.Combine(folder.FullName, "src", "client");
    }
}
