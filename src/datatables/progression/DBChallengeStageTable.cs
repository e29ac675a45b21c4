namespace Lanekeep.DataTables;

/// <summary>The bosses of the challenge, in order.</summary>
public sealed class DBChallengeStageTable : DBTable<DBChallengeStageTable, DBChallengeStageTable.Row, int>
{
    public sealed class Row
    {
        public int Stage;
        public int Level;
    }
}
