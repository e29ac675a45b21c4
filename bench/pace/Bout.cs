/*
 * Plays one battle of a scripted player against a computer player or against the timed orders of a
 * stage, and keeps the outcome. AgainstComputer and AgainstStage prepare the opponents, Start
 * builds the match with the player in seat 0, and Play steps it and fills in the results. The
 * winner arrives through Send while the match runs, so the results hold only once one of the two
 * has returned. Both return this same object, which lets the call follow the constructor directly.
 */
using Global;
using Lanekeep.DataTables;
using Packet_C2P;
using PlayServer;
using SCommon;
using SNetwork;

namespace Lanekeep.Bench;

/// <summary>One seeded battle of a scripted player in seat 0.</summary>
sealed class Bout : IReportSink
{
    readonly MatchContext _context;
    readonly Career _career;
    readonly Skill _skill;
    int _winner = CMatch.NoWinner;
    /// <summary>
    /// Set by the first step that leaves the player behind, and not cleared when the player catches
    /// up.
    /// </summary>
    bool _hasTrailed;

    /// <param name="skill">How well the player plays.</param>
    /// <param name="stage">The stage that the player has reached, which decides what it owns.</param>
    /// <param name="seed">Decides the player's chests as well as the battle.</param>
    public Bout(Skill skill, int stage, int seed)
    {
        _context = MatchContext.CreateIsolated(this, CDefineTable.Instance.DefineValue, seed);
        // The career has its own generator from the same seed, so its draws do not shift those of
        // the battle.
        _career = new Career(stage, new SRandom(seed));
        _skill = skill;
    }

    public bool IsWon => _winner == 0;

    public bool IsDraw => _winner == CMatch.NoWinner;

    /// <summary>Won after being behind on castle points.</summary>
    public bool IsComeback => IsWon && _hasTrailed;

    public double Seconds { get; private set; }

    /// <summary>The share of its health that the player's castle had left.</summary>
    public double CastleHealth { get; private set; }

    /// <summary>Plays a computer of the player's level that waits so many times longer for its mana.</summary>
    public Bout AgainstComputer(float manaHandicap)
    {
        var random = _context.Random;
        var map = CMapTable.Instance.GetMatchMap(CDefine.MatchType.Person, random)!;
        var deck = new CDeckData { GroupList = [.. CAIDeckTable.Instance.GetRandomDeck(random).GroupList] };
        var computer = new CUser(1, "1", "", _career.Level, deck, null, random) { IsAI = true };
        var match = Start(map, map.SpawnID, [computer], CDefine.MatchSubType.Match);
        // Comes after Start, because the seat exists only once the match is built.
        match.MatchUserList[1].SlowMana(match.Settings.ManaRegen, manaHandicap);
        return Play(match, orders: []);
    }

    public Bout AgainstStage(int stage)
    {
        var row = DBStageInfoTable.instance.getTable(stage)!;
        // A negative index marks an empty column. Columns 12, -1 and 7 give scripts 12 and 7,
        // which take seats 1 and 2 without a gap.
        var scripts = new[] { row.ParttenIndex1, row.ParttenIndex2, row.ParttenIndex3 }.Where(id => id >= 0).ToList();
        var users = scripts.Select((_, i) => new CUser(i + 1, $"{i + 1}", "", 1, null, null, _context.Random));
        // Merges the scripts into one timeline, since Play looks only at the head of the queue.
        // Steps at the same second keep the order of their scripts.
        var orders = scripts
            .SelectMany((script, i) => StepsOf(script).Select(step => (Seat: i + 1, Step: step)))
            .OrderBy(order => order.Step.second);
        var record = CStageTable.Instance.Find(stage)!;
        var map = CMapTable.Instance.Find(record.MapID)!;
        return Play(Start(map, record.SpawnID, [.. users], CDefine.MatchSubType.Stage), new(orders));
    }

    void IReportSink.Send(CMatch match, INetPacket packet, Audience audience)
    {
        if (packet is P2C_ReportMatchEnd end)
            _winner = end.m_WinnerIdx;
    }

    static List<DBpatternTable.Row> StepsOf(int script) =>
        DBpatternTable.instance.GetRowList().FindAll(step => step.PatternInfoidx == script);

    CMatch Start(CMapRecord map, int spawnID, List<CUser> others, CDefine.MatchSubType subType)
    {
        var deck = new CDeckData { GroupList = _career.Deck };
        List<CUser> users = [new(0, "0", "", _career.Level, deck, _career.Units), .. others];
        var match = new CMatch(map, spawnID, users, subType, _context);
        // Seat 0 alone does not skip the checks; the opponents' seats do.
        match.MatchUserList.ForEach(seat => seat.SkipsChecks = seat.UserIdx > 0);
        users.ForEach(user => match.OnReady(user, reconnect: false));
        return match;
    }

    Bout Play(CMatch match, Queue<(int Seat, DBpatternTable.Row Step)> orders)
    {
        var player = new ScriptedPlayer(match.MatchUserList[0], _skill, _context.Random);
        while (match.State == CMatch.MatchState.Play)
        {
            // Several orders can fall due in one tick, and all of them go out before the step. As
            // the queue is sorted by time, the first one not yet due ends the search.
            while (orders.TryPeek(out var order) && order.Step.second <= match.GetElapsedSec())
            {
                var seat = match.MatchUserList[orders.Dequeue().Seat];
                // The level is set before the spawn, so that the unit appears at the level its
                // step asks for.
                seat.User!.SetUnitLevel(order.Step.Unit, order.Step.Level);
                seat.Spawn(order.Step.Unit, order.Step.Line);
            }

            player.Update();
            match.Step();
            // Compared after each step, so a lead that lasted a single tick for the other side is
            // enough for a comeback.
            _hasTrailed |= match.GetPoints(side: 0) < match.GetPoints(side: 1);
        }

        Seconds = match.GetElapsedSec();
        // A castle that is no longer found counts as 0, and a rate below zero is raised to 0.
        CastleHealth = Math.Max(0, match.ActorManager!.FindNexus(0)?.HpRate ?? 0);
        return this;
    }
}
