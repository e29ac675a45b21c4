/*
 * Gives the tests two views of the data files: the process-wide rule tables, filled once when this
 * class is first used, and raw rows, parsed when first asked for and then kept by file name.
 * Failed checks on raw rows name the file, row and column through DataRow. The cache has no lock
 * and relies on the tests running one at a time.
 */
namespace Lanekeep.Content.Tests;

/// <summary>The baked content beside the tests, with the rule tables loaded from it.</summary>
static class Shipped
{
    public const int CardUnitCount = 30;
    public const int TopLevel = 15;
    public const int TierCount = 6;

    public static readonly string ResourceFolder = Path.Combine(AppContext.BaseDirectory, "content", "resources");
    public static readonly string DataFolder = Path.Combine(ResourceFolder, DBTableBase.DataRoot);

    static readonly Dictionary<string, List<DataRow>> Files = [];

    /// <summary>
    /// The field initializers, RuleLoadLog's included, run before this body. The sink is swapped
    /// while the tables load, so that their messages land in that list, and then put back.
    /// </summary>
    static Shipped()
    {
        var usualSink = SLog.Sink;
        SLog.Sink = (_, message) => RuleLoadLog.Add(message);
        RuleTables.LoadFolder(DataFolder);
        CDefineTable.Instance.Load(ReadData("Define"));
        CTierTable.Instance.Load(ReadData("DBTierInfo"));
        SLog.Sink = usualSink;
    }

    /// <summary>What the rule tables' loaders complained about.</summary>
    public static List<string> RuleLoadLog { get; } = [];

    public static CDefineValue Settings => CDefineTable.Instance.DefineValue;

    /// <summary>The names of all data files, such as "Map/DBMap".</summary>
    public static IEnumerable<string> DataNames =>
        Directory.EnumerateFiles(DataFolder, "*.csv", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(DataFolder, file), null).Replace('\\', '/'));

    /// <summary>
    /// Climbs from the tests' output folder to the nearest one that holds the solution file, and
    /// throws once there is no parent left.
    /// </summary>
    public static string RepositoryFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Lanekeep.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the repository.");
        return folder.FullName;
    }

    /// <summary>A baked sheet of texts, by key.</summary>
    public static Dictionary<string, string> Texts(string language, string sheet) =>
        SJson.JsonToObject<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(ResourceFolder, "Text", language, sheet + ".json")));

    public static string ReadData(string name) => File.ReadAllText(Path.Combine(DataFolder, name + ".csv"));

    /// <summary>
    /// The header is not counted, so the first data row has position 0. Callers share one list,
    /// which they must therefore not change.
    /// </summary>
    public static List<DataRow> Rows(string name)
    {
        if (Files.TryGetValue(name, out var rows))
            return rows;

        var grid = CsvParser2.Parse(ReadData(name));
        return Files[name] = [.. grid.Skip(1).Select((cells, position) => new DataRow(name, position, grid[0], cells))];
    }

    /// <summary>The row with that number in its first column; fails the test when there is none.</summary>
    public static DataRow Row(string name, int key) =>
        Find(name, key) ?? throw new InvalidDataException($"{name}.csv needs a row with the key {key}.");

    /// <summary>
    /// Compares the first cell as text, so a cell 07 is not found by 7.
    /// </summary>
    public static DataRow? Find(string name, int key) => Rows(name).Find(row => row.HasKey(key));

    /// <summary>Requires exactly that many rows, numbered in order from <paramref name="first"/>.</summary>
    public static void RequireNumbering(string name, int first, int count)
    {
        var rows = Rows(name);
        Assert.True(rows.Count == count, $"{name}.csv needs {count} rows, and has {rows.Count}.");
        rows.ForEach(row => row.Require(row.KeyColumn, row.HasKey(first + row.Position), "must count up by one"));
    }

    public static CActorRecord Actor(int id) => CActorTable.Instance.Find(id)!;

    /// <param name="layout">"1v1" or "2v2".</param>
    public static CPathFinder Graph(string layout) => CMapTable.Instance.PathFinderMap["Path_" + layout];

    public static List<CLine> Walls(string layout) => CMapTable.Instance.WallDataListMap["MapWall_" + layout]!;

    public static bool IsCardUnit(int id) => id is >= 0 and < CardUnitCount;

    /// <summary>
    /// Grades 2, 3 and 4 have caps of their own; any other number gets the top level, 15.
    /// </summary>
    public static int LevelCap(int grade) => grade switch { 2 => 13, 3 => 9, 4 => 6, _ => TopLevel };

    /// <summary>
    /// Strict: 1, 2, 2 fails because Distinct shortens it, and 1, 3, 2 because Order rearranges it.
    /// An empty sequence passes.
    /// </summary>
    public static bool Rises<T>(IEnumerable<T> values) => values.SequenceEqual(values.Distinct().Order());
}
