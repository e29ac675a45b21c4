namespace Lanekeep.DataTables;

/// <summary>The account levels.</summary>
public sealed class DBUserLevelTable : DBTable<DBUserLevelTable, DBUserLevelTable.Row, int>
{
    public sealed class Row
    {
        public int Level;

        /// <summary>The experience from this level to the next.</summary>
        public int Exp;
    }
}
