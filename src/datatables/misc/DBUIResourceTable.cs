namespace Lanekeep.DataTables;

/// <summary>A list of interface resources that is never patched; no data file ships for it.</summary>
public sealed class DBUIResourceTable : LooseFileTable<DBUIResourceTable, DBUIResourceTable.Row, int>
{
    /// <summary>Loads the installed text resource at a path without extension.</summary>
    public static new void create(string strPath) => instance.Load(GetInstalledText(strPath), strPath);

    public sealed class Row
    {
        public int Index;
        public string Name = "";
        public string Category = "";
        public string Path = "";
        public string Decs = "";
    }
}
