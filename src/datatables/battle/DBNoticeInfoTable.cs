namespace Lanekeep.DataTables;

/// <summary>The announcements of a battle, in rising order of time.</summary>
public sealed class DBNoticeInfoTable : DBTable<DBNoticeInfoTable, DBNoticeInfoTable.Row, int>
{
    public sealed class Row
    {
        public int Index;
        public string Name = "";
        public float Time;
        public string Sound = "";
    }
}
