namespace Lanekeep.DataTables;

/// <summary>Reads the text of a data file into rows of cells. Every text is accepted; nothing is trimmed.</summary>
public static class CsvParser2
{
    /// <summary>The rows in file order, the header among them. An empty line is a row without cells.</summary>
    public static string[][] Parse(string text)
    {
        using var reader = new StringReader(text);
        return new CsvParser().Parse(reader);
    }
}
