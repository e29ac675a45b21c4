/*
 * Sells goods, cards and unit upgrades through one buy request, which Buy routes by its type. Each
 * handler makes its own checks before it charges, and hands over only after the payment succeeds,
 * so a refusal costs nothing. The card offer lives in the player's UnitShopData as unit ids with
 * the number bought so far; RenewCardOffer replaces it, and BuyCards counts it up. Both send it to
 * the client afterwards.
 */
namespace Lanekeep.Server;

/// <summary>What gold and gems buy: gold packs, chests, the day's cards and unit upgrades.</summary>
static class Shop
{
    public static void Install(World world) => world.Answer<C2P_RequestBuy, P2C_ResultBuy>(Buy);

    /// <summary>Draws a new card offer from the units of the player's tier that can still level.</summary>
    public static void RenewCardOffer(Player player)
    {
        var random = player.World.Random;
        // A unit the player lacks is not at top level, so it can be offered too.
        var candidates = GameData.CardUnits
            .Where(unit => unit.DropTier <= player.TierIndex && !IsAtTopLevel(player.FindUnit(unit.ID)))
            .ToList();
        // Splits a grade's rate evenly among its remaining candidates, so the number of units in a
        // grade does not raise its chance: a rate of 60 over 3 units weighs 20 each, and 30 each
        // once one is drawn.
        double Weight(CActorRecord unit) =>
            PricesOf(unit.ID).DisplayRate / candidates.Count(other => other.Grade == unit.Grade);

        var chosen = new List<CActorRecord>();
        while (chosen.Count < player.World.Settings.CardOfferSlots && candidates.Count > 0)
        {
            chosen.Add(random.Weighted(candidates, Weight));
            candidates.Remove(chosen[^1]);
        }

        // The 0 is the number bought, which restarts with each new offer.
        player.Edit().UnitShopData.UnitList =
            new(chosen.OrderBy(unit => unit.Grade).Select(unit => KeyValuePair.Create(unit.ID, 0)));
        SendCardOffer(player);
    }

    static Result Buy(Player player, C2P_RequestBuy request, P2C_ResultBuy answer)
    {
        answer.m_BuyType = request.m_BuyType;
        answer.m_ID = request.m_ID;
        // Goods are looked up by the text id, the other purchases by number. Text that is no
        // number becomes -1 and goes through their usual lookups.
        int unitId = int.TryParse(request.m_ID, CultureInfo.InvariantCulture, out int number) ? number : -1;
        return GameData.Member<CDefine.BuyType>(request.m_BuyType) switch
        {
            CDefine.BuyType.Money or CDefine.BuyType.RunGacha => BuyGoods(player, request.m_BuyType, request.m_ID),
            CDefine.BuyType.Unit => BuyCards(player, unitId, all: false),
            CDefine.BuyType.UnitAll => BuyCards(player, unitId, all: true),
            CDefine.BuyType.RefreshUnit => RefreshCards(player),
            CDefine.BuyType.UnitLevel => Upgrade(player, unitId),
            _ => Result.PacketError,
        };
    }

    static Result BuyGoods(Player player, string buyType, string productId)
    {
        // The product's own type must match the requested one, so a known id under the wrong type
        // is refused.
        if (Billing.FindProduct(productId) is not { } product || product.BuyType != buyType)
            return Result.PacketError;

        var goods = GameData.Assets(product.GoodsList);
        // AddGold cuts off at the limit, so a pack that would not fit whole is refused before
        // payment. The balance is taken before the price is deducted.
        int gold = goods.Where(asset => asset.AssetType == nameof(CDefine.AssetType.Money)).Sum(asset => asset.Value);
        if (player.Data.Money + gold > CDefine.MaxMoney)
            return Result.OverflowMoney;

        var price = SJson.JsonToObject<CAssetData>(product.Price);
        var payment = price.AssetType == nameof(CDefine.AssetType.Money)
            ? player.PayGold(price.Value)
            : player.PayGems(price.Value);
        if (payment == Result.Success)
            player.Grant(goods, chestTier: 0);
        return payment;
    }

    static Result BuyCards(Player player, int unitId, bool all)
    {
        // The offer may have been renewed under an open popup.
        var offer = player.Data.UnitShopData.UnitList;
        if (!offer.TryGetValue(unitId, out int bought))
            return Result.PassMinorError;

        var prices = PricesOf(unitId);
        // With a quantity of 10 and 4 bought, 6 are left: buying all adds 6 cards, a single
        // purchase adds 1. Both prices are looked up by the 4 already bought.
        int left = prices.getQuantity() - bought;
        if (left <= 0)
            return Result.OverflowBuyUnit;
        if (player.PayGold(all ? prices.getPriceTotal(bought) : prices.getPrice(bought)) != Result.Success)
            return Result.ShortMoney;

        int count = all ? left : 1;
        offer[unitId] += count;
        player.AddCards(unitId, count);
        SendCardOffer(player);
        return Result.Success;
    }

    static Result RefreshCards(Player player)
    {
        if (player.Data.UnitShopData.Refresh >= CDefine.MaxRefreshUnitShop)
            return Result.OverflowRefreshUnit;
        if (player.PayGold(CDefine.RefreshUnitShopMoney) != Result.Success)
            return Result.ShortMoney;

        // Counted before the renewal, because that sends the shop data, this counter included.
        player.Data.UnitShopData.Refresh++;
        RenewCardOffer(player);
        return Result.Success;
    }

    static Result Upgrade(Player player, int unitId)
    {
        if (player.FindUnit(unitId) is not { } unit)
            return Result.ShortUnitCount;
        if (IsAtTopLevel(unit))
            return Result.OverflowUnit;

        var levels = CLevelTable.Instance.Find(unitId)!;
        // Cards are checked before gold is taken, since a failure after PayGold would keep the
        // gold.
        if (unit.Count < levels.GetLevelUpCount(unit.Level))
            return Result.ShortUnitCount;
        if (player.PayGold(levels.GetLevelUpMoney(unit.Level)) != Result.Success)
            return Result.ShortMoney;

        // The card cost and the experience both depend on the old level, so the level rises last.
        unit.Count -= levels.GetLevelUpCount(unit.Level);
        player.AddExp(levels.GetRewardExp(unit.Level));
        unit.Level++;
        return Result.Success;
    }

    static bool IsAtTopLevel(CUnitData? unit) =>
        unit is not null && unit.Level >= CLevelTable.Instance.Find(unit.ID)!.GetMaxLevel();

    /// <summary>
    /// Prices, quantity and display rate belong to the unit's grade, not to the unit.
    /// </summary>
    static DBCardBuy_infoTable.Row PricesOf(int unitId) =>
        DBCardBuy_infoTable.instance.getTable(CActorTable.Instance.Find(unitId)!.Grade)!;

    static void SendCardOffer(Player player) =>
        player.Send(new P2C_ReportUnitShopData { m_UnitShopData = player.Data.UnitShopData });
}
