using PlayServer;

namespace Lanekeep.Server;

/// <summary>The running battles, and the way from a session's battle requests to its seat.</summary>
sealed class Battles
{
    readonly World _world;
    readonly ReplayLibrary _replays;
    readonly Dictionary<Player, Seat> _seats = [];

    Battles(World world, ReplayLibrary replays)
    {
        _world = world;
        _replays = replays;
    }

    /// <summary>Installs every topic that leads to a battle or follows from one.</summary>
    public static void Install(World world)
    {
        CConfig.Instance.EnableMatchDetailLog = false;

        var replays = new ReplayLibrary(world);
        var battles = new Battles(world, replays);
        world.VisitSeat = battles.Visit;
        battles.RouteRequests();
        var matchmaking = new Matchmaking(world, battles);
        matchmaking.Install();
        new Invitations(world, battles, matchmaking).Install();
        Challenges.Install(world, battles);
        new ReplayLists(world, replays).Install();
    }

    public Seat? FindSeat(Player player) => _seats.GetValueOrDefault(player);

    public void Visit(Player player, Action<CMatchUser> work)
    {
        if (FindSeat(player) is { } seat)
            seat.Battle.Run(() => work(seat.MatchUser));
    }

    /// <summary>Starts a battle. The match report leaves at once, so send the answer that leads to it first.</summary>
    public void Start(Lineup lineup)
    {
        var battle = new Battle(_world, lineup, _replays);
        foreach (var seat in battle.Seats)
            _seats.Add(seat.Player, seat);
        foreach (var player in lineup.Players)
            player.EnterMatch();

        // A handler of its own makes each battle's step a transaction of its own.
        _world.Ticked += battle.Tick;
        battle.Closed += () =>
        {
            _world.Ticked -= battle.Tick;
            foreach (var player in lineup.Players)
            {
                _seats.Remove(player);
                player.InMatch = false;
            }
        };
    }

    void RouteRequests()
    {
        _world.Rejoin = player => FindSeat(player) is { } seat && seat.Battle.Rejoin(seat);
        _world.LoggedOut += player => AtSeat(player, seat => seat.Battle.Leave(seat));
        _world.OnFrequent<C2P_RequestMatchReady>(
            (player, request) => AtSeat(player, seat => seat.Battle.Ready(seat, request.m_Reconnect)));

        Route<C2P_RequestContract>((seat, request) => seat.Contract(request.m_UnitID));
        Route<C2P_RequestCreate>((seat, request) => seat.Create(request.m_UnitID));
        Route<C2P_RequestSpawn>((seat, request) => seat.Spawn(request.m_UnitID, request.m_SpawnIdx));
        Route<C2P_ReportUseSpell>((seat, cast) => seat.MatchUser.UseSpell(cast.m_BaseUserIdx, cast.m_SpawnIdx));
        Route<C2P_ReportPing>((seat, echo) => seat.MeasurePing(echo.m_Time));
        Route<C2P_ReportEmoticon>((seat, report) => seat.ShowEmoticon(report.m_EmoticonID, report.m_TeamOnly));
    }

    void Route<TRequest>(Action<Seat, TRequest> handler)
        where TRequest : PlayRequest, new() => _world.OnFrequent<TRequest>((player, request) =>
        {
            if (FindSeat(player) is { IsPresent: true } seat)
                seat.Battle.Run(() => handler(seat, request));
        });

    // Requests that arrive after their battle has ended are normal.
    void AtSeat(Player player, Action<Seat> action)
    {
        if (FindSeat(player) is { } seat)
            action(seat);
    }
}
