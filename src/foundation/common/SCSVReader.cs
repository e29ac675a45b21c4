namespace SCommon;

/// <summary>Reads CSV with a header row. It knows no column types and trims no white space.</summary>
public sealed class SCSVReader
{
    const char Quote = '"';

    List<List<string>> m_Rows = [];
    Dictionary<string, int> m_Columns = [];

    /// <summary>Parses a whole text. A failure is logged, and the reader must not be used after one.</summary>
    public bool Load(string? contents, char separator)
    {
        try
        {
            Load(AssembleLines(contents ?? ""), separator);
            return true;
        }
        catch (FormatException error)
        {
            SLog.Error(error.Message);
            return false;
        }
    }

    /// <summary>Parses lines that are already one row each.</summary>
    /// <exception cref="FormatException">There is no header, or it repeats a name.</exception>
    public void Load(List<string> data, char separator)
    {
        m_Rows = data.ConvertAll(line => SplitCells(line, separator));
        m_Columns = [];
        if (m_Rows.Count == 0)
            throw new FormatException("The CSV text has no header row.");

        foreach (string name in m_Rows[0])
        {
            if (!m_Columns.TryAdd(name, m_Columns.Count))
                throw new FormatException($"The CSV header names the column \"{name}\" twice.");
        }
    }

    /// <summary>Unquotes a cell. A cell of just two quotes is an escaped quote, not an empty text.</summary>
    public static string TrimQuotes(string text)
    {
        if (text is [Quote, _, _, ..])
            text = text[1..^1];
        return text.Replace("\"\"", "\"", StringComparison.Ordinal);
    }

    /// <summary>The number of rows below the header.</summary>
    public int GetRowCount() => Math.Max(0, m_Rows.Count - 1);

    /// <summary>The number of columns after the first.</summary>
    public int GetColumnCount() => Math.Max(0, m_Columns.Count - 1);

    /// <summary>A cell of a data row, counted from 0; null when there is no such row, column or cell.</summary>
    public string? GetValue(int row, string? column)
    {
        if (row < 0 || row >= GetRowCount() || column is null || !m_Columns.TryGetValue(column, out int index))
            return null;
        return m_Rows[row + 1].ElementAtOrDefault(index);
    }

    /// <summary>Joins the lines that a quoted cell spans. A last line that leaves a quote open is dropped.</summary>
    static List<string> AssembleLines(string contents)
    {
        List<string> lines = [];
        List<string> pending = [];
        int quotes = 0;
        using var reader = new StringReader(contents);
        while (reader.ReadLine() is { } line)
        {
            pending.Add(line);
            quotes += line.AsSpan().Count(Quote);
            if (quotes % 2 == 0)
            {
                lines.Add(string.Join("\r\n", pending));
                pending.Clear();
            }
        }
        return lines;
    }

    static List<string> SplitCells(string line, char separator)
    {
        List<string> cells = [];
        bool quoted = false;
        int start = 0;
        for (int i = 0; i < line.Length; i++)
        {
            if (line[i] == Quote)
            {
                quoted = !quoted;
            }
            else if (line[i] == separator && !quoted)
            {
                cells.Add(TrimQuotes(line[start..i]));
                start = i + 1;
            }
        }
        cells.Add(TrimQuotes(line[start..]));
        return cells;
    }
}
