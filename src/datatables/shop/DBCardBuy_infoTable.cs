using Global;

namespace Lanekeep.DataTables;

/// <summary>What the shop asks for cards, by rarity.</summary>
public sealed class DBCardBuy_infoTable : DBTable<DBCardBuy_infoTable, DBCardBuy_infoTable.Row, int>
{
    public sealed class Row
    {
        public int Grade;
        public int PurchaseLimit;
        public float DisplayRate;

        /// <summary>JSON list of the gold prices of the first, second and further cards.</summary>
        public string CostPerQuantity = "";

        /// <summary>How many cards of one offer can be bought.</summary>
        public int getQuantity() => JsonCell.Integers(CostPerQuantity).Length;

        /// <summary>The price of the next card after some were bought; 0 when none is left.</summary>
        public int getPrice(int totalQuantity)
        {
            var prices = JsonCell.Integers(CostPerQuantity);
            return totalQuantity == prices.Length ? 0 : prices[totalQuantity];
        }

        /// <summary>The discounted price of all cards that are left after some were bought.</summary>
        public int getPriceTotal(int totalQuantity) =>
            (int)(JsonCell.Integers(CostPerQuantity).Skip(totalQuantity).Sum() * CDefine.BuyUnitAllRate);
    }
}
