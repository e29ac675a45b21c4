namespace Lanekeep.DataTables;

/// <summary>The calendar of login rewards, by day.</summary>
public sealed class DBDailyRewardTableTable : DBTable<DBDailyRewardTableTable, DBDailyRewardTableTable.Row, int>
{
    public sealed class Row
    {
        public int id;

        /// <summary>Exactly "TRUE" on a day that gives the chest <see cref="chestnum"/>.</summary>
        public string chest_info = "";

        public string cash = "";
        public int chestnum;
        public string info = "";
    }
}
