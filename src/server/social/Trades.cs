/*
 * Lets a player ask friends for cards of one unit. The account holds a single request: Ask starts
 * it, Give moves one card into it from a friend, and Publish shows its new state to the asker and
 * all friends. Both methods check their rules before they change anything, so a refusal leaves the
 * accounts as they were.
 */
namespace Lanekeep.Server;

/// <summary>Card requests: a player asks all friends for one unit, and they give a card at a time.</summary>
static class Trades
{
    const int HighestGrade = (int)CDefine.GradeType.Magic;

    public static void Install(World world)
    {
        world.Answer<C2P_RequestTradeImport, P2C_ResultTradeImport>((player, request) => Ask(player, request.m_UnitID));
        world.Answer<C2P_RequestTradeExport, P2C_ResultTradeExport>((player, request) =>
            world.Players.Find(request.m_FriendUserID) is { } asker
                ? Give(player, asker, request.m_UnitID)
                : Result.InvalidFriend);
        world.On<C2P_RequestFriendTrade>((player, _) => SendOpenRequests(player));
    }

    /// <summary>
    /// An unknown unit has grade 0 and so fails the lower bound.
    /// </summary>
    public static bool IsTradable(int unitId) => GradeOf(unitId) is > 0 and <= HighestGrade;

    public static bool IsOpen(CTradeData trade) => !trade.IsTimeOver() && trade.Count < trade.MaxCount;

    public static Result Ask(Player player, int unitId)
    {
        if (player.Account.Trade.IsInCooltime())
            return Result.TradeCooltime;
        // The player must already have the unit, though its card count may be 0.
        if (player.FindUnit(unitId) is null || !IsTradable(unitId))
            return Result.ShortTradeUnitCount;

        player.Edit();
        // How many cards the request is for depends on the player's tier and the unit's grade.
        player.Account.Trade.Init(unitId, player.Tier.GetCard(GradeOf(unitId)));
        Publish(player);
        return Result.Success;
    }

    public static Result Give(Player giver, Player asker, int unitId)
    {
        var result = CheckGift(giver, asker, unitId);
        if (result != Result.Success)
            return result;

        giver.Edit().TodayTrade++;
        giver.AddCards(unitId, -1);
        // Grade 1 reads the first entry of the settings list. A grade beyond its end pays 0
        // instead of throwing.
        giver.AddGold(giver.World.Settings.GiftGold.ElementAtOrDefault(GradeOf(unitId) - 1));
        giver.AddExp(giver.World.Settings.GiftExp.ElementAtOrDefault(GradeOf(unitId) - 1));

        asker.AddCards(unitId, 1);
        var trade = asker.Account.Trade;
        trade.Count++;
        // Cards per giver in this request, which CheckGift compares with the giver's limit. The
        // score list on the next line counts likewise, and loses its entry when the friendship
        // ends.
        trade.TradeList[giver.UserID] = trade.TradeList.GetValueOrDefault(giver.UserID) + 1;
        trade.TradeScoreList[giver.UserID] = trade.TradeScoreList.GetValueOrDefault(giver.UserID) + 1;
        Publish(asker);
        return Result.Success;
    }

    static int GradeOf(int unitId) => CActorTable.Instance.Find(unitId)?.Grade ?? 0;

    static Result CheckGift(Player giver, Player asker, int unitId)
    {
        var trade = asker.Account.Trade;
        if (!giver.IsFriendOf(asker))
            return Result.InvalidFriend;
        // A gift of any other unit than the one asked for is answered as if the time were over.
        if (trade.IsTimeOver() || trade.UnitID != unitId)
            return Result.TradeTimeOver;
        // Time has been ruled out above, so IsOpen can fail here only because the request is full.
        if (!IsOpen(trade) || trade.TradeList.GetValueOrDefault(giver.UserID) >= giver.Tier.GiveCard(GradeOf(unitId)))
            return Result.OverflowTrade;
        // This limit spans all requests the giver helps with in a day, unlike the one above.
        if (giver.Data.TodayTrade >= giver.Tier.MaxCard)
            return Result.OverflowTodayTrade;
        return giver.FindUnit(unitId) is { Count: > 0 } ? Result.Success : Result.ShortTradeUnitCount;
    }

    static void Publish(Player asker)
    {
        foreach (var reader in asker.Friends.Prepend(asker))
            reader.Send(new P2C_ReportTrade { m_TradeData = asker.Account.Trade });
    }

    static void SendOpenRequests(Player player)
    {
        // With no open request, DefaultIfEmpty supplies one empty page, so the client still gets
        // an answer. Only the first page has m_Begin set.
        var pages = player.Friends.Select(friend => friend.Account.Trade).Where(IsOpen)
            .Chunk(P2C_ResultFriendTrade.MaxCount).DefaultIfEmpty([]);
        foreach (var (index, page) in pages.Index())
            player.Send(new P2C_ResultFriendTrade { m_Begin = index == 0, m_FriendTradeList = [.. page] });
    }
}
