/*
 * Declares the row of the mission table, five whole numbers for each mission, with an int key.
 */
namespace Lanekeep.DataTables;

/// <summary>The missions of a daily set.</summary>
public sealed class DBMissionTable : DBTable<DBMissionTable, DBMissionTable.Row, int>
{
    public sealed class Row
    {
        public int Index;
        public int Daily;
        public int Type;
        public int Count;
        public int RewardGacha;
    }
}
