using System.Text.RegularExpressions;

namespace Lanekeep.Content.Tests;

/// <summary>The client's source code as text, for the resource names that it spells out.</summary>
static class ClientCode
{
    static readonly string Folder = Path.Combine(RepositoryFolder(), "src", "client");

    /// <summary>What the pattern's first group matches anywhere in it.</summary>
    public static IEnumerable<string> Names(string pattern) =>
        Directory.EnumerateFiles(Folder, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), pattern))
            .Select(match => match.Groups[1].Value)
            .Distinct();
}
