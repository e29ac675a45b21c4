namespace Lanekeep.DataTables;

/// <summary>A list of interface resources; no data file ships for it.</summary>
public sealed class UIResourceTableTable : DBTable<UIResourceTableTable, UIResourceTableTable.Row, int>
{
    public sealed class Row
    {
        public int Index;
        public string Name = "";
        public string Category = "";
        public string Path = "";
        public string Decs = "";
    }
}
