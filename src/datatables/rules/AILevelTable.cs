namespace Lanekeep.DataTables;

/// <summary>The unit levels of computer opponents by rarity, as text.</summary>
public sealed class AILevelTable : DBTable<AILevelTable, AILevelTable.Row, string>
{
    public sealed class Row
    {
        public string level = "";
        public string grade_1 = "";
        public string grade_2 = "";
        public string grade_3 = "";
        public string grade_4 = "";
    }
}
