using System.Text.Json;

namespace Lanekeep.Server;

/// <summary>Gem packs, special offers and the ticket, from a store that is local and takes no money.</summary>
static class Billing
{
    const string Ticket = "ticket_30day";
    const int MaxTransactionLength = 128;

    /// <summary>Receipts cost nothing and each is remembered for good, so an account gets only so many.</summary>
    const int MaxTransactions = 1000;

    public static void Install(World world) => world.Answer<C2P_RequestBilling, P2C_ResultBilling>(Redeem);

    /// <summary>The product of exactly that id; the table's own look-up falls back on its first row.</summary>
    public static DBGoods_infoTable.Row? FindProduct(string productId) =>
        DBGoods_infoTable.instance.GetRowList().Find(product => product.ProductID == productId);

    public static bool HasTicket(Player player) => TicketOf(player)?.EndDate > SClock.UtcNow;

    /// <summary>Puts up each package that is not on offer and has not been bought, until a later daily reset.</summary>
    public static void RenewOffers(Player player)
    {
        var data = player.Edit();
        int expired = data.GoodsList.RemoveAll(goods => goods.EndDate <= SClock.UtcNow);
        var fresh = DBGoods_infoTable.instance.GetRowList()
            .Where(product => product.BuyType == nameof(CDefine.BuyType.Package) && product.Tier <= player.TierIndex)
            .Select(product => product.ProductID)
            .Except([.. data.BuyGoodsList, .. data.GoodsList.Select(goods => goods.ProductID)])
            .ToList();

        var end = Calendar.NextReset.AddDays(player.World.Settings.SpecialOfferDays - 1);
        data.GoodsList.AddRange(fresh.Select(id => new CGoodsData { ProductID = id, Display = true, EndDate = end }));
        if (expired + fresh.Count > 0)
            SendGoods(player);
    }

    /// <summary>Mails the ticket's goods for each of the given daily resets at which it ran.</summary>
    public static void DeliverTicketGoods(Player player, DateTime firstReset, int days)
    {
        if (TicketOf(player) is not { } ticket || FindProduct(Ticket) is not { } product)
            return;

        for (int day = 0; day < days && firstReset.AddDays(day) <= ticket.EndDate; day++)
        {
            var goods = GameData.Assets(product.DailyGoodsList);
            Mailbox.DeliverRewards(player, "MAIL_TICKET", goods, CDefine.MailType.MonthlyGoods);
        }
    }

    static CGoodsData? TicketOf(Player player) => player.Data.GoodsList.Find(goods => goods.ProductID == Ticket);

    // A purchase is credited even when its offer has run out meanwhile: the store has completed it.
    static Result Redeem(Player player, C2P_RequestBilling request, P2C_ResultBilling answer)
    {
        if (Parse(request.m_Receipt) is not { transactionId.Length: > 0 and <= MaxTransactionLength } receipt
            || FindProduct(receipt.productId ?? "") is not { } product
            || product.BuyType is nameof(CDefine.BuyType.Money) or nameof(CDefine.BuyType.RunGacha))
        {
            return Result.InvalidUser;
        }

        answer.m_ProductID = product.ProductID;
        if (player.World.Players.Any(buyer => buyer.Account.Transactions.Contains(receipt.transactionId)))
            return Result.PassMinorError;
        if (player.Account.Transactions.Count >= MaxTransactions)
            return Result.InvalidUser;

        player.Account.Transactions.Add(receipt.transactionId);
        Credit(player, product);
        return Result.Success;
    }

    static void Credit(Player player, DBGoods_infoTable.Row product)
    {
        // Bought gems are not cut off at the limit, as other rewards are.
        var goods = GameData.Assets(product.GoodsList)
            .ToLookup(asset => asset.AssetType == nameof(CDefine.AssetType.Cash));
        player.Data.Cash = (int)Math.Min(int.MaxValue, player.Data.Cash + goods[true].Sum(gems => (long)gems.Value));
        player.Grant(goods[false]);

        player.Data.BuyGoodsList.Add(product.ProductID);
        if (product.ProductID == Ticket)
            ExtendTicket(player);
        else if (player.Data.GoodsList.RemoveAll(offer => offer.ProductID == product.ProductID) > 0)
            SendGoods(player);
    }

    static void ExtendTicket(Player player)
    {
        var start = HasTicket(player) ? TicketOf(player)!.EndDate : SClock.UtcNow;
        player.Data.GoodsList.RemoveAll(goods => goods.ProductID == Ticket);
        player.Data.GoodsList.Add(
            new CGoodsData { ProductID = Ticket, EndDate = start.AddDays(CDefine.MonthlyGoodsTTL) });
        SendGoods(player);
    }

    static void SendGoods(Player player) => player.Send(new P2C_ReportGoods { m_GoodsList = player.Data.GoodsList });

    static Receipt? Parse(string text)
    {
        try
        {
            return SJson.JsonToObject<Receipt>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed record Receipt(string? productId, string? transactionId);
}
