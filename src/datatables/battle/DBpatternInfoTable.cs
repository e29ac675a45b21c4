namespace Lanekeep.DataTables;

/// <summary>The scripts of computer players: each a range of <see cref="DBpatternTable"/> steps.</summary>
public sealed class DBpatternInfoTable : DBTable<DBpatternInfoTable, DBpatternInfoTable.Row, int>
{
    public sealed class Row
    {
        public int Index;
        public int Startidx;
        public int Endidx;
        public int MapId;
        public string BotName = "";
    }
}
