using PlayServer;

namespace Lanekeep.Server;

/// <summary>One online battle: a match of the simulation, the people who hear its reports, and its recording.</summary>
sealed class Battle : IReportSink
{
    readonly World _world;
    readonly Lineup _lineup;
    readonly ReplayRecorder _recorder;
    readonly List<Seat> _seats = [];

    /// <summary>Who is being sent the picture of the battle, which is news to nobody else.</summary>
    Seat? _resendingTo;

    bool _hasFailed;
    bool _isClosed;

    /// <summary>Makes the match and tells its players so. Whatever answer leads to it must have been sent.</summary>
    public Battle(World world, Lineup lineup, ReplayLibrary replays)
    {
        _world = world;
        _lineup = lineup;
        _recorder = new ReplayRecorder(lineup, replays);
        Match = lineup.CreateMatch(MatchContext.CreateIsolated(this, world.CreateDefines(), world.Random.Next()) with
        {
            BeforeEndReport = (match, winnerIdx) => new Settlement(lineup, match, winnerIdx).Pay(),
        });

        foreach (var (matchUser, entrant) in Match.MatchUserList.Zip(lineup.Entrants))
        {
            if (entrant.Human is { } human)
                _seats.Add(new Seat(this, human, matchUser));
        }

        for (int side = 0; side < Sides.Count; side++)
            HandicapComputers(side);
    }

    /// <summary>Raised once, after the step that ended or cancelled the match.</summary>
    public event Action? Closed;

    public CMatch Match { get; }

    public IReadOnlyList<Seat> Seats => _seats;

    public void Tick(float seconds) => Run(() =>
    {
        Match.Step(seconds);
        if (Match.State == CMatch.MatchState.Play)
            _seats.ForEach(seat => seat.CarryOutDueOrders());
    });

    /// <summary>
    /// Does something to the match. If that throws, the transaction is rolled back and its reports are lost, so the
    /// next step calls the match off.
    /// </summary>
    public void Run(Action step)
    {
        if (_isClosed)
            return;

        if (_hasFailed)
        {
            _seats.ForEach(seat => seat.Player.Send(new P2C_ReportMatchCancel()));
            Close();
            return;
        }

        _hasFailed = true;
        step();
        _hasFailed = false;
        if (Match.State == CMatch.MatchState.End)
            Close();
    }

    public void Ready(Seat seat, bool reconnect) => Run(() =>
    {
        if (seat.MatchUser.User is not { } user)
            return;

        if (!reconnect)
            Match.OnReady(user, reconnect: false);
        else if (seat.AwaitsPicture)
            SendPicture(seat, user);
        seat.Player.Answer(new P2C_ResultMatchReady(), Result.Success);
    });

    public void Leave(Seat seat) => Run(() =>
    {
        seat.DropOrders();
        if (seat.MatchUser.User is { } user)
            Match.OnLogout(user);
    });

    /// <returns>Whether the battle took the player back.</returns>
    public bool Rejoin(Seat seat)
    {
        seat.AwaitsPicture = true;
        Run(() => Match.OnLogin(_lineup.Entrants[seat.MatchUser.UserIdx].CreateUser()));
        return !_isClosed;
    }

    void IReportSink.Send(CMatch match, INetPacket packet, Audience audience)
    {
        if (packet is P2C_ReportMatchSuccess announcement)
        {
            Announce(match, announcement, audience);
        }
        else if (_resendingTo is { } returning)
        {
            if (audience.User == returning.MatchUser.User)
                returning.Player.Send(packet);
        }
        else
        {
            _recorder.Send(match, packet, audience);
            Deliver(packet, audience);
        }
    }

    // The first announcement comes while the match is being made, before there are seats.
    void Announce(CMatch match, P2C_ReportMatchSuccess announcement, Audience audience)
    {
        _lineup.Complete(announcement.m_UserDataList);
        foreach (var user in audience.GetRecipients(match))
            _lineup.Entrants[user.MatchUserIdx].Human?.Send(announcement);
    }

    void Deliver(INetPacket packet, Audience audience)
    {
        foreach (var seat in _seats)
        {
            if (seat.MatchUser.User is not { } user || !audience.Includes(user))
                continue;

            if (!seat.AwaitsPicture)
                seat.Player.Send(packet);
            else if (packet is P2C_ReportMatchEnd or P2C_ReportMatchCancel)
                seat.Player.Send(new P2C_ReportMatchCancel());
        }
    }

    void SendPicture(Seat seat, CUser user)
    {
        seat.AwaitsPicture = false;
        _resendingTo = seat;
        Match.OnReady(user, reconnect: true);
        _resendingTo = null;
    }

    /// <summary>Slows a side that has no person on it: computer players own every card, and beginners few.</summary>
    void HandicapComputers(int side)
    {
        var handicaps = _world.Settings.ComputerManaHandicap;
        if (handicaps.Length == 0 || _seats.Count == 0 || _lineup.Side(side).Any(entrant => entrant.Human is not null))
            return;

        float factor = handicaps[Math.Min(_seats.Min(seat => seat.Player.TierIndex), handicaps.Length - 1)];
        foreach (var computer in Match.MatchUserList.Where(matchUser => Sides.Of(matchUser.UserIdx) == side))
            computer.SlowMana(computer.ManaRegen, factor);
    }

    void Close()
    {
        _isClosed = true;
        foreach (var matchUser in Match.MatchUserList)
            matchUser.User?.SetMatch(null, -1);
        Closed?.Invoke();
    }
}
