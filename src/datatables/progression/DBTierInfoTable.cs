namespace Lanekeep.DataTables;

/// <summary>The ranking tiers, lowest first.</summary>
public sealed class DBTierInfoTable : DBTable<DBTierInfoTable, DBTierInfoTable.Row, int>
{
    /// <summary>The tier of a trophy count; the last tier has no upper end. Throws while the table is empty.</summary>
    public static Row getTierInfo(int trophy)
    {
        var tiers = instance.GetRowList();
        return tiers.Find(tier => tier.TierMax > trophy) ?? tiers[^1];
    }

    public sealed class Row
    {
        public int Tier;
        public string TierName = "";

        /// <summary>The trophy count at which the next tier begins.</summary>
        public int TierMax;

        public string TierImage = "";
        public string TierBGImage = "";
        public string TierReward = "";
        public int MatchReward;
        public string GetCard = "";
        public string GiveCard = "";
        public int MaxCard;

        public int getReqCardCntNormal() => JsonCell.Integers(GetCard)[0];

        public int getReqCardCntMagic() => JsonCell.Integers(GetCard)[1];

        public int getHelpCardCntNormal() => JsonCell.Integers(GiveCard)[0];

        public int getHelpCardCntMagic() => JsonCell.Integers(GiveCard)[1];
    }
}
