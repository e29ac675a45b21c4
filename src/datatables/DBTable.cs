namespace Lanekeep.DataTables;

/// <summary>
/// The rows of one data file. A table states its columns once, as the public fields of its row class in file order;
/// the first is the key. Readers treat rows as read-only.
/// </summary>
/// <typeparam name="TSelf">The table class itself, so that each has an <see cref="instance"/> of its own.</typeparam>
public abstract class DBTable<TSelf, TRow, TKey> : DBTableBase
    where TSelf : DBTable<TSelf, TRow, TKey>, new()
    where TRow : class, new()
    where TKey : notnull
{
    public static readonly TSelf instance = new();

    private static readonly Func<TRow, TKey> KeyOf = RowColumns<TRow>.KeyGetter<TKey>();

    private readonly List<TRow> rowList = [];

    /// <summary>Loads the data file at a resource path without extension into <see cref="instance"/>.</summary>
    public static void create(string strPath) => instance.Load(getTableData(getPath() + strPath), strPath);

    /// <summary>Replaces all rows with new ones read from a file's text, whose first row is the header.</summary>
    /// <param name="fileName">The name by which errors call the file.</param>
    /// <exception cref="InvalidDataException">A row is short or holds a bad number; those before it stay.</exception>
    public void Load(string strCSV, string? fileName = null)
    {
        rowList.Clear();
        var grid = CsvParser2.Parse(strCSV);
        for (var i = 1; i < grid.Length; i++)
            rowList.Add(RowColumns<TRow>.Read(grid[i], fileName ?? typeof(TSelf).Name, rowNumber: i + 1));
        isLoaded = true;
    }

    /// <summary>The table's own list, in file order; a reload refills it.</summary>
    public List<TRow> GetRowList() => rowList;

    public int NumRows() => rowList.Count;

    /// <summary>The row at a position, or null past the end. A negative position throws.</summary>
    public TRow? GetAt(int i) => i < rowList.Count ? rowList[i] : null;

    /// <summary>The first row whose first column equals the key, or null. Texts compare exactly.</summary>
    public TRow? getTable(TKey key)
    {
        foreach (var row in rowList)
        {
            if (EqualityComparer<TKey>.Default.Equals(KeyOf(row), key))
                return row;
        }

        return null;
    }
}
