/*
 * Parses the figure sources into top-level statements and keeps them in one table by name, which
 * the constructor fills and later calls only read. Lookups go by name or by keyword, and SourcesOf
 * follows the names used inside declarations to find the files they draw on.
 */
namespace Lanekeep.Bake;

/// <summary>Everything that "content/figures" declares. Its README describes the format.</summary>
public sealed class FigureLibrary
{
    static readonly string[] Keywords = ["palette", "model", "motion", "unit", "tower", "picture", "theme"];

    readonly Dictionary<string, Statement> _byName = [];

    public FigureLibrary(ContentTree content)
    {
        foreach (var declaration in content.Sources("figures", ".fig").SelectMany(Statement.Parse))
        {
            if (!Keywords.Contains(declaration.Keyword))
                throw declaration.Error($"'{declaration.Keyword}' is not one of: {string.Join(", ", Keywords)}.");
            // All kinds share one set of names, so a tower and a palette cannot have the same one.
            if (!_byName.TryAdd(declaration.Name, declaration))
                throw declaration.Error($"'{declaration.Name}' is also in {_byName[declaration.Name].File.Name}.");
        }
    }

    public IEnumerable<Statement> All(string keyword) => _byName.Values.Where(found => found.Keyword == keyword);

    public Statement Find(string name, Statement user) =>
        _byName.GetValueOrDefault(name) ?? throw user.Error($"nothing is named '{name}'.");

    /// <summary>The declarations' own files, then those of the palettes and of everything they refer to.</summary>
    public List<SourceFile> SourcesOf(params IEnumerable<Statement> declarations)
    {
        List<Statement> reached = [.. declarations, .. All("palette")];
        // The list grows while it is walked, so references of references are reached too. Except
        // drops what is already listed, which also ends the walk when declarations name each
        // other.
        for (int i = 0; i < reached.Count; i++)
        {
            var named = reached[i].Tree.SelectMany(line => line.Words).Select(_byName.GetValueOrDefault);
            reached.AddRange([.. named.OfType<Statement>().Except(reached)]);
        }

        return [.. reached.Select(declaration => declaration.File).Distinct()];
    }
}
