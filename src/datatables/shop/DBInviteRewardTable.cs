namespace Lanekeep.DataTables;

/// <summary>The rewards for inviting friends, by step.</summary>
public sealed class DBInviteRewardTable : DBTable<DBInviteRewardTable, DBInviteRewardTable.Row, int>
{
    public sealed class Row
    {
        public int Index;
        public int Count;
        public string RewardList = "";
    }
}
