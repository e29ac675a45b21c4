/*
 * Checks each online player once a second, refills bonus chests and, once the stored reset time
 * has passed, runs the daily work a single time for however many days were missed.
 */
namespace Lanekeep.Server;

/// <summary>What the passing of time does to an account. The client refills nothing by itself.</summary>
static class Calendar
{
    /// <summary>
    /// If InitHour were 5, 03:00 on the 10th would give 05:00 that day, and 05:00 sharp would give
    /// the 11th.
    /// </summary>
    public static DateTime NextReset => SClock.UtcNow.AddHours(-CDefine.InitHour).Date.AddDays(1)
        .AddHours(CDefine.InitHour);

    public static void Install(World world) => world.EverySecond += () =>
    {
        foreach (var player in world.Players.Online)
            CatchUp(player);
    };

    /// <summary>Applies whatever has fallen due, however long ago.</summary>
    public static void CatchUp(Player player)
    {
        Chests.RefillBonus(player);
        if (SClock.UtcNow >= player.Account.NextReset)
            BeginDay(player);
    }

    static void BeginDay(Player player)
    {
        var data = player.Edit();
        var firstMissed = player.Account.NextReset;
        // Counts the resets missed, so it needs the old date: one due on the 10th and caught up on
        // the 12th gives 3.
        int days = (NextReset - firstMissed).Days;
        player.Account.NextReset = NextReset;

        data.DailyGacha = 1;
        data.TodayTrade = 0;
        data.TodayMatch = 0;
        data.TodayAskFriendList.Clear();
        data.UnitShopData.Refresh = 0;

        DailyRewards.Advance(player);
        Mailbox.DropExpired(player);
        Ranking.SettleSeason(player);
        // Must precede RenewOffers, which removes an expired ticket and with it the goods still
        // owed.
        Billing.DeliverTicketGoods(player, firstMissed, days);
        Billing.RenewOffers(player);
        Shop.RenewCardOffer(player);
        Missions.AddSets(player, days);
        if (player.Account.Invitations.CheckInviteCount())
            MessengerInvitations.SendList(player);
        player.World.RaiseDayBegan(player);
    }
}
