/*
 * Covers how a table is filled: from text, from the installed files or a patch bundle by way of
 * the host, and from a loose file. Tests that make their own table stand alone. Those that use a
 * static instance or replace DBTableBase.Host change state that the whole process shares, so each
 * loads what it goes on to read.
 */
namespace Lanekeep.DataTables.Tests;

public class LoadingTests
{
    const string MapPath = "_Patch/DBTable/Map/MapWall_1v1";

    [Fact]
    public void CellsFillTheColumnsByPosition()
    {
        // The first line is skipped whatever it says. Spaces stay in text cells but are allowed
        // around numbers, and surplus cells are ignored. Where two rows share a key, getTable
        // gives the first, while GetAt still reaches both.
        var table = new DBNoticeInfoTable();
        table.Load("any,header\n -7 , first ,1.5e1,,extra\n-7,second,0,bell\n");

        var row = table.getTable(-7)!;
        Assert.Equal((" first ", 15f, ""), (row.Name, row.Time, row.Sound));
        Assert.Null(table.getTable(7));
        Assert.Null(table.GetAt(2));
        Assert.Throws<ArgumentOutOfRangeException>(() => table.GetAt(-1));
    }

    [Theory]
    [InlineData("2,x", "notices, row 3, column Time: the cell is missing.")]
    [InlineData("", "notices, row 3, column Index: the cell is missing.")]
    [InlineData("2.0,x,1,", "notices, row 3, column Index: \"2.0\" is not a number of type Int32.")]
    [InlineData("2,x,\"1,5\",", "notices, row 3, column Time: \"1,5\" is not a number of type Single.")]
    public void ABadRowIsNamedAndTheRowsBeforeItStay(string badRow, string message)
    {
        var table = new DBNoticeInfoTable();

        // The header counts as row 1, so the bad line is row 3. Loading stops there: the row
        // before it stays, the one after it is not read, and the table does not count as loaded.
        // An empty line is a row without cells and not a line to skip.
        var error = Assert.Throws<InvalidDataException>(() => table.Load($"h\n1,a,0,\n{badRow}\n3,c,0,", "notices"));

        Assert.Equal(message, error.Message);
        Assert.Equal(1, table.NumRows());
        Assert.False(table.IsLoaded());
    }

    [Fact]
    public void AReloadRefillsTheSameListWithNewRows()
    {
        var table = new DBUnitAniInfoTable();
        table.Load("h\n1,0,0,a,1,0,0\n1,0,1,b,1,0,0");
        var list = table.GetRowList();
        var kept = list[0];
        // Set by hand, not by the text, to show that a reload builds new row objects: the new row
        // starts with false, and whoever holds the old row keeps its values.
        kept.LoadTexture = true;

        table.Load("h\n2,0,0,c,1,0,0");

        Assert.Equal((2, false), (Assert.Single(list).UnitIndex, list[0].LoadTexture));
        Assert.Equal((1, true), (kept.UnitIndex, kept.LoadTexture));
    }

    [Theory]
    [InlineData(false, "installed " + MapPath)]
    [InlineData(true, "dbtable MapWall_1v1")]
    public void ThePatchDecidesWhereAFileComesFrom(bool isPatched, string source)
    {
        DBTableBase.Host = new EchoHost(isPatched);

        // Without a patch the host is asked for the full path; with one, for the last part of the
        // path in the bundle dbtable.
        MapWall_1v1Table.create(MapPath);
        Assert.Throws<FileNotFoundException>(() => MapWall_1v1Table.create("missing"));

        // The failed load above must leave these rows in place. Keys are matched by case, and the
        // 2v2 table is a separate instance that stays unloaded.
        Assert.NotNull(MapWall_1v1Table.instance.getTable(source));
        Assert.Null(MapWall_1v1Table.instance.getTable(source.ToUpperInvariant()));
        Assert.False(MapWall_2v2Table.instance.IsLoaded());
    }

    [Fact]
    public void LooseFilesLoadByPathOrAddress()
    {
        var file = Path.GetTempFileName();
        foreach (var location in new[] { file, new Uri(file).AbsoluteUri })
        {
            // Each round writes its own location into the row, so the second cannot pass on what
            // the first had loaded.
            File.WriteAllText(file, $"h\n1,name,category,{location},");
            DBUIResourceTable.instance.loadTable(location);
            Assert.Equal(location, DBUIResourceTable.instance.getTable(1)!.Path);
        }

        File.Delete(file);
    }

    /// <summary>Answers with a table whose one key says where it came from.</summary>
    sealed record EchoHost(bool IsPatched) : ITableHost
    {
        public string StreamingAssetsPath => "";

        public string? LoadInstalledText(string path) => Echo("installed", path);

        public string? LoadBundleText(string bundleName, string assetName) => Echo(bundleName, assetName);

        public string GetWord(string key) => key;

        static string? Echo(string source, string name) => name == "missing" ? null : $"h\n{source} {name},";
    }
}
