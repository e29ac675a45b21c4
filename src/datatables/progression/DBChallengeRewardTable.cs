namespace Lanekeep.DataTables;

/// <summary>The terms of the challenge, by account level.</summary>
public sealed class DBChallengeRewardTable : DBTable<DBChallengeRewardTable, DBChallengeRewardTable.Row, int>
{
    public sealed class Row
    {
        public int Level;
        public string RewardList = "";

        /// <summary>JSON list of the gem prices of each paid reset in turn.</summary>
        public string ResetCashList = "";

        public int ContinueCash;
        public float ContinueHpRate;
    }
}
