/*
 * Measures the speed and allocation of the simulation in two ways: over whole matches of computer
 * players, and over a set number of ticks with a crowd of set size. Both take their match from
 * StartMatch and their numbers from Measure, which steps the match and returns a Sample. Run drops
 * the warm-up matches and prints the rest as ratios, medians and averages. The matches run one
 * after another on one thread, whose allocation counter Measure reads.
 */
using System.Diagnostics;
using Global;
using PlayServer;
using SNetwork;

namespace Lanekeep.Bench;

/// <summary>Times the simulation on the game's own units and maps, with a sink that takes packet objects.</summary>
sealed class BattleBenchmark : IBenchmark, IReportSink
{
    const int WarmUpMatches = 10;
    const int MeasuredMatches = 20;
    const int PlayerLevel = 7;
    const int CrowdRuns = 21;
    const int CrowdSettleTicks = 64 * 5;
    const int CrowdTicks = 64 * 20;

    static readonly int[] CrowdSizes = [50, 100, 200];

    public string Name => "battle";

    public string Description => "whole matches of computer players, and single ticks of large crowds";

    public void Run(string[] args)
    {
        ShippedRules.Load();
        CConfig.Instance.EnableMatchDetailLog = false;

        // Plays 30 matches in seed order and cuts off the first 10, so that JIT compilation and
        // first-time set-up stay out of the figures.
        var matches = Enumerable.Range(0, WarmUpMatches + MeasuredMatches).Select(PlayMatch).ToList()[WarmUpMatches..];
        var ticks = matches.Sum(match => match.Ticks);
        // Simulated time over measured time, each summed first, so that long matches weigh more:
        // 300 simulated seconds in 0.5 s give 600.
        Figure.Print("battle_x_realtime", ticks * MatchContext.FixedStep / matches.Sum(match => match.Seconds));
        Figure.Print("battle_bytes_per_tick", (double)matches.Sum(match => match.Bytes) / ticks);

        // The sizes take turns, so that a busy spell of the machine falls on all of them alike.
        var crowds = Enumerable.Range(0, CrowdRuns)
            .SelectMany(seed => CrowdSizes.Select(size => (Size: size, Run: FightInCrowd(size, seed))))
            .ToLookup(crowd => crowd.Size, crowd => crowd.Run);

        foreach (var size in CrowdSizes)
        {
            var runs = crowds[size];
            // Each run gives its mean tick, and the median of the runs is printed, so a few
            // disturbed runs hardly matter. A run of 1280 ticks in 0.64 s counts as 500.
            Figure.Print($"tick_us_{size}", Figure.Percentile(runs.Select(run => run.Seconds * 1e6 / run.Ticks), 50));
            Figure.Print($"tick_bytes_{size}", runs.Average(run => (double)run.Bytes / run.Ticks));
        }
    }

    /// <summary>
    /// Takes the packet and drops it, so building packets is part of the measured cost but encoding
    /// them is not.
    /// </summary>
    void IReportSink.Send(CMatch match, INetPacket packet, Audience audience) => GC.KeepAlive(packet);

    /// <summary>
    /// Stops at maxTicks or when the match leaves the Play state, whichever comes first. Ticks can
    /// therefore be lower than maxTicks, and callers must divide by Ticks.
    /// </summary>
    static Sample Measure(CMatch match, int maxTicks)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        var ticks = 0;
        for (; ticks < maxTicks && match.State == CMatch.MatchState.Play; ticks++)
            match.Step();

        return new Sample(ticks, watch.Elapsed.TotalSeconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    /// <summary>Castles that cannot fall make every match run its full length.</summary>
    static void MakeImmortal(IEnumerable<CActor> actors)
    {
        foreach (var actor in actors)
            actor.SetCondition(CDefine.ConditionType.Immortal, CActor.Endless);
    }

    /// <summary>
    /// The limit is out of reach, so the match ends by its own rules.
    /// </summary>
    Sample PlayMatch(int seed) => Measure(StartMatch(seed, computerPlayers: true), int.MaxValue);

    /// <summary>Both sides' units stand mixed all over the roads, and none can die, so their number holds.</summary>
    Sample FightInCrowd(int size, int seed)
    {
        var match = StartMatch(seed, computerPlayers: false);
        var field = match.ActorManager!;
        var random = match.Context.Random;
        var fighters = CActorTable.Instance.Table.Values.Where(IsLastingFighter).ToList();
        // Starts from the actors already on the field, so they count towards the size: with 6
        // there, a size of 50 adds 44. The running index also deals the units to the seats in
        // turn.
        for (var i = field.ActorTable.Count; i < size; i++)
        {
            var place = random.Pick(match.PathFinder.WayPointList)!;
            // Whole numbers up to 30 over 100 scatter the units by up to 0.3 each way, so they do
            // not stand on one point.
            var pos = place.Pos + new VECTOR3(random.Next(-30, 31), 0, random.Next(-30, 31)) / 100;
            var userIdx = i % match.MatchUserList.Count;
            var route = match.PathFinder.GetSpawnRoute(userIdx, random.Next(CDefine.MaxSpawnIdx));
            MakeImmortal([field.AddActor(userIdx, PlayerLevel, random.Pick(fighters)!, place.LineIdx, pos, route)]);
        }

        // This sample is thrown away: the first 320 ticks let the crowd spread and start fighting
        // before the 1280 that count.
        Measure(match, CrowdSettleTicks);
        return Measure(match, CrowdTicks);
    }

    /// <summary>
    /// A unit that spawns or clones others would make the crowd grow, and one without an attack
    /// would add no fighting.
    /// </summary>
    static bool IsLastingFighter(CActorRecord unit) =>
        unit.IsUnit()
        && !unit.StatRecord.IsStatic()
        && unit.StatRecord.SkillRecordList.Exists(skill => skill.IsAttack())
        && !unit.StatRecord.SkillRecordList.Exists(skill =>
            skill.ActionType is CDefine.ActionType.SpawnActor or CDefine.ActionType.CloneTarget);

    /// <summary>
    /// With computerPlayers false the users are not marked as AI, which leaves the fight to the
    /// units that FightInCrowd places.
    /// </summary>
    CMatch StartMatch(int seed, bool computerPlayers)
    {
        var context = MatchContext.CreateIsolated(this, CDefineTable.Instance.DefineValue, seed);
        var map = CMapTable.Instance.GetMatchMap(CDefine.MatchType.Team, context.Random)!;
        var users = Enumerable.Range(0, CDefine.TeamMatchUser).Select(slot =>
        {
            var deck = CAIDeckTable.Instance.GetRandomDeck(context.Random);
            return new CUser(slot, $"{slot}", "", PlayerLevel, deck, null, context.Random) { IsAI = computerPlayers };
        }).ToList();

        var match = new CMatch(map, map.SpawnID, users, CDefine.MatchSubType.Match, context);
        match.MatchUserList.ForEach(seat => seat.SkipsChecks = true);
        users.ForEach(user => match.OnReady(user, reconnect: false));
        Measure(match, maxTicks: 2);
        // Reaches only the actors on the field after these two ticks; units that join later stay
        // mortal unless their caller protects them.
        MakeImmortal(match.ActorManager!.ActorTable);
        return match;
    }

    readonly record struct Sample(int Ticks, double Seconds, long Bytes);
}
