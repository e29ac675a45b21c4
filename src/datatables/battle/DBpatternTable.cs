namespace Lanekeep.DataTables;

/// <summary>The steps of all scripts.</summary>
public sealed class DBpatternTable : DBTable<DBpatternTable, DBpatternTable.Row, int>
{
    public sealed class Row
    {
        public int Index;

        /// <summary>When the step is played, counted from the start of its script.</summary>
        public float second;

        public int Unit;
        public int Level;

        /// <summary>The spawn index, 0 to 2, of the player who sends the unit.</summary>
        public int Line;

        public int PatternInfoidx;
    }
}
