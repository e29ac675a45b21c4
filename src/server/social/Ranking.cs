/*
 * Works out the current season, settles accounts that have fallen behind it, and answers requests
 * for the leader board. The season is derived from the daily reset and not stored; each account
 * carries the key of the season it was last settled for. SettleSeason compares the two, so
 * repeated calls within one season do nothing.
 */
namespace Lanekeep.Server;

/// <summary>The leader board and its seasons, which are calendar months that turn at the daily reset.</summary>
static class Ranking
{
    public static string SeasonKey => SeasonStart.ToString("yyyy-MM", CultureInfo.InvariantCulture);

    public static DateTime SeasonEnd => SeasonStart.AddMonths(1);

    static DateTime SeasonStart
    {
        get
        {
            // One day before the next reset is the start of the running game day. On the 15th,
            // adding 1 - 15 = -14 days then gives the 1st. Until the reset on the 1st, the old
            // month still counts.
            var today = Calendar.NextReset.AddDays(-1);
            return today.AddDays(1 - today.Day);
        }
    }

    public static void Install(World world) => world.Answer<C2P_RequestRanking, P2C_ResultRanking>(List);

    /// <summary>When the account's season is over: mails its tier's prize, and cuts its medals back.</summary>
    public static void SettleSeason(Player player)
    {
        var ranking = player.Edit().RankingData;
        if (ranking.SeasonKey == SeasonKey)
            return;

        if (ranking.Match + ranking.TeamMatch > 0)
        {
            // The tier is read here, before the medals are cut below.
            var prize = GameData.Assets(DBTierInfoTable.getTierInfo(ranking.GetTierMedal()).TierReward);
            Mailbox.DeliverRewards(player, "MAIL_SEASON", prize, CDefine.MailType.Popup);
        }

        ranking.SeasonKey = SeasonKey;
        ranking.Match = ranking.TeamMatch = 0;
        // Min only lowers: whoever has fewer medals than the starting amount keeps them.
        ranking.Medal = Math.Min(ranking.Medal, GameData.Defines.SeasonInitMedal);
        ranking.TeamMedal = Math.Min(ranking.TeamMedal, GameData.Defines.SeasonInitMedal);
    }

    static Result List(Player player, C2P_RequestRanking request, P2C_ResultRanking answer)
    {
        answer.m_Begin = true;
        answer.m_Region = request.m_Region ? player.Data.CountryCode : "";
        answer.m_RankingList =
        [
            .. player.World.Players
                .Where(other => other.IsListed && (!request.m_Region || other.Data.CountryCode == answer.m_Region))
                .OrderByDescending(other => other.Data.RankingData.GetTierMedal())
                .Take(P2C_ResultRanking.MaxCount)
                .Select(other => other.Profile()),
        ];
        return Result.Success;
    }
}
