/*
 * Pays out a finished match. Pay walks the match's users beside the lineup's entrants, and Settle
 * sends each person down one of three paths: challenge, friend match or ranked. The ranked path,
 * like a simulated player in a match, ends in UpdateRanking, which turns outcome and medal gap
 * into new medals, streaks and totals. What the result screen needs is written to the seat's
 * Statistics along the way. The winner is a side, not a seat, so OutcomeOf translates it for each
 * user.
 */
using PlayServer;
using Achievement = Global.CDefine.AchievementGroupType;

namespace Lanekeep.Server;

/// <summary>
/// Books a scored match to its players' accounts, present or not, and notes it for the result screen.
/// </summary>
sealed class Settlement(Lineup lineup, CMatch match, int winnerIdx)
{
    /// <summary>The chest id that tells the result screen that the slots were full.</summary>
    const int SlotsFull = -2;

    /// <summary>
    /// A floor under the total, not under the change: 5 medals less 20 leaves 1.
    /// </summary>
    const int LeastMedals = 1;

    /// <summary>The lead in medals that makes a battle worth one medal more to the weaker side.</summary>
    const double MedalGapPerBonus = 20;

    const int MaxMedalBonus = 10;

    bool IsTeam => lineup.Type == CDefine.MatchType.Team;

    public void Pay()
    {
        // Entrants are matched to users by position alone, so both lists must be in seat order.
        foreach (var (seat, entrant) in match.MatchUserList.Zip(lineup.Entrants))
        {
            if (entrant.Human is { } human)
                Settle(human, seat);
            else if (entrant.Player is { } simulated && match.IsMatch)
                UpdateRanking(simulated, seat);

            // Read after the settling above, so that it is the new total. An entrant without an
            // account shows its profile's medals.
            seat.Statistics.Medal = (entrant.Player?.Data.RankingData ?? entrant.Profile.RankingData)
                .GetMedal(lineup.Type);
        }
    }

    static void Offer(Player player, int chestId, CMatchStatistics result) =>
        result.GachaID = Chests.TryPlace(player, chestId) ? chestId : SlotsFull;

    Outcome OutcomeOf(CMatchUser seat) => winnerIdx switch
    {
        CMatch.NoWinner => Outcome.Draw,
        _ => winnerIdx == Sides.Of(seat.UserIdx) ? Outcome.Win : Outcome.Loss,
    };

    void Settle(Player player, CMatchUser seat)
    {
        Calendar.CatchUp(player);

        // The result screen shows the difference that the last medal report made, so there is one even for none.
        player.ForceReport(IsTeam ? CDefine.ValueType.TeamMedal : CDefine.ValueType.Medal);
        if (match.IsChallenge)
            Challenges.Settle(player, OutcomeOf(seat), match.ActorManager?.FindNexus(0)?.Hp ?? 0, seat.Statistics);
        else if (match.IsFriendMatch)
            Achievements.Count(player, Achievement.FriendMatch);
        else
            SettleRanked(player, seat);
    }

    void SettleRanked(Player player, CMatchUser seat)
    {
        var outcome = OutcomeOf(seat);
        if (outcome == Outcome.Win && seat.RewardMoney)
        {
            seat.Statistics.Money = player.Tier.Reward;
            player.AddGold(seat.Statistics.Money);
        }

        UpdateRanking(player, seat);
        player.Edit().TodayMatch++;
        // A draw offers nothing. A loss does so only while no chest of its kind is in the slots,
        // so these cannot pile up.
        if (outcome == Outcome.Win)
            Offer(player, DrawChest(player.World), seat.Statistics);
        else if (outcome == Outcome.Loss && !player.Data.GachaList.Exists(slot => slot.ID == Chests.LoseChest))
            Offer(player, Chests.LoseChest, seat.Statistics);

        CountDeeds(player, seat);
    }

    /// <summary>
    /// Weights are relative. The default ones add up to 100, so chest 4 comes in 10.5 of 100 draws.
    /// </summary>
    static int DrawChest(World world) =>
        world.Random.Weighted([.. world.Settings.VictoryChests], chest => chest.Value).Key;

    void CountDeeds(Player player, CMatchUser seat)
    {
        Achievements.Count(player, IsTeam ? Achievement.TeamMatch : Achievement.Match);
        if (seat.IsParty)
            Achievements.Count(player, Achievement.Party);

        Missions.Count(player, IsTeam ? CDefine.MissionType.TeamMatch : CDefine.MissionType.Match);
        // Partners each count the whole score of their side.
        Missions.Count(player, CDefine.MissionType.Score, match.GetPoints(Sides.Of(seat.UserIdx)));
        if (OutcomeOf(seat) == Outcome.Win)
            Missions.Count(player, CDefine.MissionType.Win);
    }

    void UpdateRanking(Player player, CMatchUser seat)
    {
        var ranking = player.Edit().RankingData;
        int medals = Math.Max(LeastMedals, ranking.GetMedal(lineup.Type) + MedalChange(player.World.Settings, seat));
        // A draw counts as no win, so it ends a streak just as a loss does.
        int wins = OutcomeOf(seat) == Outcome.Win ? 1 : 0;
        if (IsTeam)
        {
            ranking.TeamMedal = ranking.WeekTeamMedal = medals;
            ranking.BestTeamMedal = Math.Max(ranking.BestTeamMedal, medals);
            ranking.TeamWinningStreak = wins == 0 ? 0 : ranking.TeamWinningStreak + 1;
            ranking.TeamWin += wins;
            ranking.TeamMatch++;
        }
        else
        {
            ranking.Medal = ranking.WeekMedal = medals;
            ranking.BestMedal = Math.Max(ranking.BestMedal, medals);
            ranking.WinningStreak = wins == 0 ? 0 : ranking.WinningStreak + 1;
            ranking.Win += wins;
            ranking.Match++;
        }
    }

    int MedalChange(ServerSettings settings, CMatchUser seat)
    {
        // Positive when the opponents have more medals. With 1000 against their 1100 the gap is
        // 100 and the bonus 5, so by default a win gives 35 and a loss costs 15. The cast drops
        // fractions, so a gap under 20 changes nothing.
        double gap = lineup.AverageMedals(Sides.Of(seat.UserIdx + 1)) - lineup.AverageMedals(Sides.Of(seat.UserIdx));
        int bonus = Math.Clamp((int)(gap / MedalGapPerBonus), -MaxMedalBonus, MaxMedalBonus);
        // The bonus can shrink a change to zero but not turn its sign.
        return OutcomeOf(seat) switch
        {
            Outcome.Win => Math.Max(0, settings.MedalsForWin + bonus),
            Outcome.Loss => Math.Min(0, bonus - settings.MedalsForLoss),
            _ => 0,
        };
    }
}
