namespace Lanekeep.DataTables;

/// <summary>The two tutorial battles, then the stages in the order of the stage map.</summary>
public sealed class DBStageInfoTable : DBTable<DBStageInfoTable, DBStageInfoTable.Row, int>
{
    public sealed class Row
    {
        public int StageIndex;
        public int SpwanIndex;
        public int MapIndex;
        public int ParttenIndex1;
        public int ParttenIndex2;

        /// <summary>Negative in a stage with a single opponent.</summary>
        public int ParttenIndex3;

        public int TeamBattle;

        /// <summary>The ids of the units that the opponent fields, separated by commas.</summary>
        public string StageUnit = "";

        /// <summary>The computer players' names, separated by commas.</summary>
        public string CastleName = "";

        public string Reward1 = "";
        public string Reward2 = "";
        public string Reward3 = "";
    }
}
