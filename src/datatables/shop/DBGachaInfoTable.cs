namespace Lanekeep.DataTables;

/// <summary>The kinds of chest. A tier beyond a chest's lists gets the contents of tier 0.</summary>
public sealed class DBGachaInfoTable : DBTable<DBGachaInfoTable, DBGachaInfoTable.Row, int>
{
    public sealed class Row
    {
        public int Index;
        public string GachaName = "";
        public int OpenSec;

        /// <summary>JSON list by tier of [least gold, most gold].</summary>
        public string Money = "";

        public float CashRate;
        public string Cash = "";

        /// <summary>JSON list by tier of [least cards, most cards, sure magic, sure rare, sure unique].</summary>
        public string Unit = "";

        public string TypeNum = "";
        public string Static = "";
        public string Random = "";
        public int Type;

        /// <summary>The minutes of waiting that one gem skips.</summary>
        public float CashOpenMinute;

        public int getMoneyMin(int tier) => OfTier(Money, tier)[0];

        public int getMoneyMax(int tier) => OfTier(Money, tier)[1];

        public int getUnitCntMin(int tier) => OfTier(Unit, tier)[0];

        public int getUnitCntMax(int tier) => OfTier(Unit, tier)[1];

        public int getUnitCntMagicAtLeast(int tier) => OfTier(Unit, tier)[2];

        public int getUnitCntEpicAtLeast(int tier) => OfTier(Unit, tier)[3];

        public int getUnitCntLegendAtLeast(int tier) => OfTier(Unit, tier)[4];

        private static int[] OfTier(string cell, int tier)
        {
            var tiers = JsonCell.IntegerLists(cell);
            return tiers[tier < tiers.Length ? tier : 0];
        }
    }
}
