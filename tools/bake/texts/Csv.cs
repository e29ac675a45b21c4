/*
 * Rows splits a source into numbered rows of cells, and Records puts the header's names to them.
 * Lines are cut before quotes are read, so a quoted cell cannot contain a line break.
 */
namespace Lanekeep.Bake;

/// <summary>Reads comma-separated sources: one row a line, with ordinary quoting. Blank lines are skipped.</summary>
static class Csv
{
    public static IEnumerable<(int Line, List<string> Cells)> Rows(SourceFile file)
    {
        string[] lines = file.Text.ReplaceLineEndings("\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // The number counts skipped blank lines too, so errors point at the real line.
            if (!string.IsNullOrWhiteSpace(lines[i]))
                yield return (i + 1, Split(lines[i]) ?? throw file.Error("a quote is not closed.", i + 1));
        }
    }

    /// <summary>The rows below the header, with their cells under the header's names.</summary>
    public static IEnumerable<Dictionary<string, string>> Records(SourceFile file)
    {
        var rows = Rows(file).Select(row => row.Cells).ToList();
        // Zip stops at the shorter side: a short row lacks the last names, and surplus cells are
        // dropped.
        return rows.Skip(1).Select(cells => rows[0].Zip(cells).ToDictionary());
    }

    static List<string>? Split(string line)
    {
        List<string> cells = [];
        var cell = new StringBuilder();
        bool quoted = false;
        for (int i = 0; i < line.Length; i++)
        {
            char letter = line[i];
            // Inside quotes a doubled quote stands for one, and must be tested before the closing
            // quote. Elsewhere a quote opens only an empty cell, so 5" stays as written.
            if (quoted && line.AsSpan(i).StartsWith("\"\""))
            {
                cell.Append(line[i++]);
            }
            else if (letter == '"' && (quoted || cell.Length == 0))
            {
                quoted = !quoted;
            }
            else if (letter == ',' && !quoted)
            {
                cells.Add(cell.ToString());
                cell.Clear();
            }
            else
            {
                cell.Append(letter);
            }
        }

        // No comma follows the last cell, so it is added here; "a," gives two cells.
        return quoted ? null : [.. cells, cell.ToString()];
    }
}
