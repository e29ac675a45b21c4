using PlayServer;
using Achievement = Global.CDefine.AchievementGroupType;
using MatchType = Global.CDefine.MatchType;

namespace Lanekeep.Server;

/// <summary>
/// A player's own recent battles, and each tier's highlights: its latest ranked battles with a winner.
/// </summary>
sealed class ReplayLists(World world, ReplayLibrary library)
{
    /// <summary>One opening of the window takes eleven pages for its two tabs.</summary>
    const int MaxHighlights = 25;

    /// <summary>An exhibition that ends in a draw is no highlight.</summary>
    const int AttemptsPerHighlight = 4;

    /// <summary>Each player's lists as of their first page, so that a new replay does not shift the others.</summary>
    readonly Dictionary<Player, Dictionary<Shelf, List<Replay>>> _opened = [];

    public void Install()
    {
        world.On<C2P_RequestReplayList>(List);
        world.On<C2P_ReportViewReplay>(CountViewing);
        world.EverySecond += library.DeleteExpired;
        world.LoggedOut += player => _opened.Remove(player);
    }

    static void CountViewing(Player player, C2P_ReportViewReplay report)
    {
        player.InLobby = false;
        Achievements.Count(player, report.m_TVReplay ? Achievement.TV : Achievement.Replay);
    }

    static P2C_ResultReplayList Echo(C2P_RequestReplayList request) => new()
    {
        m_TVReplay = request.m_TVReplay,
        m_Tier = request.m_Tier,
        m_Team = request.m_Team,
        m_BeginIdx = request.m_BeginIdx,
    };

    void List(Player player, C2P_RequestReplayList request)
    {
        bool isKnownTier = request.m_Tier >= 0 && request.m_Tier < CTierTable.Instance.GetTierCount();
        if (request.m_BeginIdx < 0 || (request.m_TVReplay && !isKnownTier))
        {
            player.Answer(Echo(request), Result.PacketError);
            return;
        }

        var shelf = new Shelf(request.m_Team, request.m_TVReplay ? request.m_Tier : null);
        if (request.m_BeginIdx > 0 || world.Worker.IsOverloaded)
            SendPage(player, shelf, request);
        else
            Stock(shelf, AttemptsPerHighlight * world.Settings.MinHighlights, () => SendPage(player, shelf, request));
    }

    void SendPage(Player player, Shelf shelf, C2P_RequestReplayList request)
    {
        if (!player.IsOnline)
            return;

        if (!_opened.TryGetValue(player, out var lists))
            _opened.Add(player, lists = []);
        if (request.m_BeginIdx == 0 || !lists.TryGetValue(shelf, out var replays))
            lists[shelf] = replays = shelf.Tier is null ? Own(player, shelf) : Highlights(shelf);

        var page = Echo(request);
        page.m_TotalCount = replays.Count;
        page.m_ReplayList =
            [.. replays.Skip(request.m_BeginIdx).Take(P2C_ResultReplayList.MaxCount).Select(replay => replay.Data)];
        player.Answer(page, Result.Success);
    }

    List<Replay> Own(Player player, Shelf shelf) =>
        [.. library.List(shelf.IsTeam).Where(replay => replay.Features(player)).Take(CDefine.MaxReplay)];

    List<Replay> Highlights(Shelf shelf) =>
        [.. library.List(shelf.IsTeam).Where(replay => replay.HighlightTier == shelf.Tier).Take(MaxHighlights)];

    /// <summary>
    /// Waits for the recordings that are being written, then has exhibitions fought while the highlights are too few,
    /// so that one person alone has something to watch.
    /// </summary>
    void Stock(Shelf shelf, int attempts, Action stocked) => library.AfterWriting(() =>
    {
        if (attempts <= 0 || shelf.Tier is not { } tier || Highlights(shelf).Count >= world.Settings.MinHighlights)
        {
            stocked();
            return;
        }

        var match = CreateExhibition(tier, shelf.IsTeam ? MatchType.Team : MatchType.Person);
        float step = 1f / world.Settings.TickRate;
        world.Offload(() => PlayOut(match, step), _ => Stock(shelf, attempts - 1, stocked));
    });

    CMatch CreateExhibition(int tier, MatchType type)
    {
        var entrants = ComputerPlayers.OfTier(world, Lineup.SeatsOf(type), tier, type);
        var lineup = new Lineup(CDefine.MatchSubType.Match, entrants);
        var recorder = new ReplayRecorder(lineup, library);
        return lineup.CreateMatch(MatchContext.CreateIsolated(recorder, GameData.Defines, world.Random.Next()));
    }

    static CMatch PlayOut(CMatch match, float step)
    {
        while (match.State == CMatch.MatchState.Play)
            match.Step(step);
        return match;
    }

    /// <param name="IsTeam">Whether it holds team battles or duels.</param>
    /// <param name="Tier">The tier whose highlights it holds; null for a player's own battles.</param>
    readonly record struct Shelf(bool IsTeam, int? Tier);
}
