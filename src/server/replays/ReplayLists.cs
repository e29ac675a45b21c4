using PlayServer;
using Achievement = Global.CDefine.AchievementGroupType;
using MatchType = Global.CDefine.MatchType;

namespace Lanekeep.Server;

/// <summary>
/// A player's own recent battles, and each tier's highlights: its latest ranked battles with a winner.
/// </summary>
sealed class ReplayLists(World world, ReplayLibrary library, Battles battles)
{
    /// <summary>One opening of the window takes eleven pages for its two tabs.</summary>
    const int MaxHighlights = 25;

    /// <summary>An exhibition that ends in a draw is no highlight.</summary>
    const int AttemptsPerHighlight = 4;

    public void Install()
    {
        world.Answer<C2P_RequestReplayList, P2C_ResultReplayList>(List);
        world.On<C2P_ReportViewReplay>(CountViewing);
        world.EverySecond += library.Tidy;
        world.Stopping += library.FinishWriting;
    }

    static void CountViewing(Player player, C2P_ReportViewReplay report)
    {
        player.InLobby = false;
        Achievements.Count(player, report.m_TVReplay ? Achievement.TV : Achievement.Replay);
    }

    Result List(Player player, C2P_RequestReplayList request, P2C_ResultReplayList answer)
    {
        answer.m_TVReplay = request.m_TVReplay;
        answer.m_Tier = request.m_Tier;
        answer.m_Team = request.m_Team;
        answer.m_BeginIdx = request.m_BeginIdx;
        bool isKnownTier = request.m_Tier >= 0 && request.m_Tier < CTierTable.Instance.GetTierCount();
        if (request.m_BeginIdx < 0 || (request.m_TVReplay && !isKnownTier))
            return Result.PacketError;

        if (request is { m_TVReplay: true, m_BeginIdx: 0 })
            StageExhibitions(request.m_Tier, request.m_Team);

        var replays = request.m_TVReplay ? Highlights(request.m_Tier, request.m_Team) : Own(player, request.m_Team);
        answer.m_TotalCount = replays.Count;
        answer.m_ReplayList =
            [.. replays.Skip(request.m_BeginIdx).Take(P2C_ResultReplayList.MaxCount).Select(replay => replay.Data)];
        return Result.Success;
    }

    List<Replay> Own(Player player, bool team) =>
        [.. library.List(team).Where(replay => replay.Features(player)).Take(CDefine.MaxReplay)];

    List<Replay> Highlights(int tier, bool team) =>
        [.. library.List(team).Where(replay => replay.HighlightTier == tier).Take(MaxHighlights)];

    /// <summary>Gives one person alone something to watch. Running battles are held up for one match at most.</summary>
    void StageExhibitions(int tier, bool team)
    {
        int wanted = world.Settings.MinHighlights;
        int attempts = battles.IsIdle ? AttemptsPerHighlight * wanted : 1;
        for (; attempts > 0 && Highlights(tier, team).Count < wanted; attempts--)
            PlayExhibition(tier, team ? MatchType.Team : MatchType.Person);
    }

    void PlayExhibition(int tier, MatchType type)
    {
        var entrants = ComputerPlayers.OfTier(world, Lineup.SeatsOf(type), tier, type);
        var lineup = new Lineup(CDefine.MatchSubType.Match, entrants);
        var recorder = new ReplayRecorder(lineup, library);
        var match = lineup.CreateMatch(MatchContext.CreateIsolated(recorder, GameData.Defines, world.Random.Next()));
        while (match.State == CMatch.MatchState.Play)
            match.Step(1f / world.Settings.TickRate);
    }
}
