using PlayServer;
using MatchType = Global.CDefine.MatchType;

namespace Lanekeep.Server;

/// <summary>
/// The queues of the ranked battles. People meet in order of arrival; computers fill what stays empty.
/// </summary>
sealed class Matchmaking(World world, Battles battles)
{
    readonly List<Ticket> _tickets = [];

    public void Install()
    {
        world.Answer<C2P_RequestMatch, P2C_ResultMatch>(Search);
        world.Answer<C2P_RequestMatchDrop, P2C_ResultMatchDrop>((player, _) => Drop(player));
        world.LoggedOut += LeaveQueue;

        // Matches are made here and not in the request, so that its answer is always ahead of the match report.
        world.Ticked += _ => MakeMatches(MatchType.Person);
        world.Ticked += _ => MakeMatches(MatchType.Team);
    }

    /// <summary>Queues one player or, for a team match, two who stay together.</summary>
    public void Enqueue(MatchType type, params Player[] players)
    {
        _tickets.Add(new Ticket(type, players, SClock.UtcNow));
        foreach (var player in players)
            player.EnterMatch();
    }

    Result Search(Player player, C2P_RequestMatch request)
    {
        if (GameData.Member<MatchType>(request.m_MatchType) is not { } type || type == MatchType.Max)
            return Result.PacketError;

        // A double tap.
        if (TicketOf(player) is not null)
            return Result.PassMinorError;

        var result = player.TakeUpDeck(request.m_DeckIdx);
        if (result == Result.Success)
            Enqueue(type, player);
        return result;
    }

    Result Drop(Player player)
    {
        // Training from the home tab sends nothing else. A client that returns to the lobby says so.
        player.InLobby = false;
        LeaveQueue(player);

        // The drop has crossed the match report.
        if (battles.FindSeat(player)?.Battle is { Match.State: CMatch.MatchState.Ready } battle)
            battle.Run(battle.Match.Cancel);
        return Result.Success;
    }

    Ticket? TicketOf(Player player) => _tickets.Find(ticket => ticket.Players.Contains(player));

    void LeaveQueue(Player leaver)
    {
        if (TicketOf(leaver) is not { } ticket)
            return;

        Release(ticket);
        foreach (var partner in ticket.Players.Where(player => player != leaver))
            partner.Send(new P2C_ReportMatchCancel());
    }

    void Release(Ticket ticket)
    {
        _tickets.Remove(ticket);
        foreach (var player in ticket.Players)
            player.InMatch = false;
    }

    void MakeMatches(MatchType type)
    {
        while (_tickets.Count > 0 && FindGroup(type) is { } group)
        {
            var lineup = Arrange(type, group);
            group.ForEach(Release);
            battles.Start(lineup);
        }
    }

    /// <summary>The oldest tickets that fit one match, once they fill it or have waited long enough.</summary>
    List<Ticket>? FindGroup(MatchType type)
    {
        List<Ticket> group = [];
        int freeSeats = Lineup.SeatsOf(type);
        foreach (var ticket in _tickets)
        {
            if (ticket.Type == type && ticket.Players.Length <= freeSeats)
            {
                group.Add(ticket);
                freeSeats -= ticket.Players.Length;
            }
        }

        bool isOverdue = group is [var oldest, ..]
            && (SClock.UtcNow - oldest.Since).TotalSeconds >= world.Settings.ComputerSeatAfterSec;
        return freeSeats == 0 || isOverdue ? group : null;
    }

    /// <summary>
    /// A party takes a side, and single players go where there are fewer, so that people face people.
    /// </summary>
    Lineup Arrange(MatchType type, List<Ticket> group)
    {
        List<Entrant>[] sides = [[], []];
        foreach (var ticket in group.OrderByDescending(ticket => ticket.Players.Length))
        {
            sides.MinBy(side => side.Count)!.AddRange(
                ticket.Players.Select(player => Entrant.Of(player) with { IsParty = ticket.Players.Length > 1 }));
        }

        var people = sides.SelectMany(side => side).Where(entrant => entrant.Human is not null).ToList();
        var computers = new Queue<Entrant>(ComputerPlayers.Choose(
            world,
            count: Lineup.SeatsOf(type) - sides.Sum(side => side.Count),
            level: (int)people.Average(person => person.Profile.Level),
            medals: (int)people.Average(person => person.Profile.RankingData.GetMedal(type))));

        var seats = Enumerable.Range(0, Lineup.SeatsOf(type))
            .Select(slot => sides[Sides.Of(slot)].ElementAtOrDefault(slot / Sides.Count) ?? computers.Dequeue());
        return new Lineup(CDefine.MatchSubType.Match, [.. seats]);
    }

    sealed record Ticket(MatchType Type, Player[] Players, DateTime Since);
}
