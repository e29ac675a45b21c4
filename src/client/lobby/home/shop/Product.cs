namespace Lanekeep.Client;

/// <summary>A row of the goods table, with its JSON cells read.</summary>
readonly record struct Product(DBGoods_infoTable.Row Row)
{
    public const string Ticket = "ticket_30day";

    /// <summary>What it costs in the game's own currency.</summary>
    public int Price => SJson.JsonToObject<CAssetData>(Row.Price).Value;

    public List<CAssetData> Contents => SJson.JsonToObject<List<CAssetData>>(Row.GoodsList);

    public List<CAssetData> DailyContents => SJson.JsonToObject<List<CAssetData>>(Row.DailyGoodsList);

    /// <summary>The product of an id, or else the table's first.</summary>
    public static Product Of(string productId) =>
        new(DBGoods_infoTable.getGoodsInfo(productId) ?? throw new InvalidDataException("The goods table is empty."));

    public static Product At(int index) =>
        new(DBGoods_infoTable.instance.getTable(index)
            ?? throw new InvalidDataException($"There are no goods {index}."));

    /// <summary>Writes the price in the player's currency, unless the store does not know the product.</summary>
    public void ShowStorePrice(Label label)
    {
        if (IAPMgr.instance.getProduct(Row.ProductID) is { } listed)
            label.Text = listed.PriceText;
    }
}
