namespace Lanekeep.DataTables;

/// <summary>The shop's products.</summary>
public sealed class DBGoods_infoTable : DBTable<DBGoods_infoTable, DBGoods_infoTable.Row, int>
{
    /// <summary>The product with that id, else the first product; null only while the table is empty.</summary>
    public static Row? getGoodsInfo(string productId) =>
        instance.GetRowList().Find(row => row.ProductID == productId) ?? instance.GetAt(0);

    public sealed class Row
    {
        public int Index;
        public string ProductID = "";

        /// <summary>JSON reward object: the price in the game's own currency.</summary>
        public string Price = "";

        public int Tier;

        /// <summary>JSON list of reward objects: what the product gives.</summary>
        public string GoodsList = "";

        public string DailyGoodsList = "";
        public string BuyType = "";
        public string ProductInfo = "";
        public string ProductValue = "";
        public string Price_Won = "";
        public int PriceCNY;
        public string ProductValueCNY = "";
    }
}
