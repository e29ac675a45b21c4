/*
 * Plays one seeded battle in which side 0 has an army built partly round a unit on trial and side
 * 1 an army of random others, and tells whether side 0 came out ahead. The constructor starts the
 * match; IsWonWith then draws both armies, places their units as the match clock reaches each
 * order, and compares the castles. An instance serves for one call, since that call uses up its
 * match.
 */
using Global;
using PlayServer;
using SNetwork;

namespace Lanekeep.Bench;

/// <summary>Two sides send waves of equal mana down one side road; the healthier castle wins.</summary>
sealed class Skirmish : IReportSink
{
    const int Waves = 4;
    const int WaveMana = 14;
    const double WaveSeconds = 16;
    const double SecondsBetweenUnits = 0.6;

    /// <summary>The share of its side's mana that goes into the unit on trial.</summary>
    const double TrialShare = 0.35;

    /// <summary>Each side's number for the same road.</summary>
    static readonly int[] Routes = [0, 2];

    readonly CMatch _match;

    public Skirmish(int seed)
    {
        var context = MatchContext.CreateIsolated(this, CDefineTable.Instance.DefineValue, seed);
        var map = CMapTable.Instance.TutorialRecord!;
        var users = Routes.Select((_, seat) => new CUser(seat, $"{seat}", "", 1, null, null, context.Random)).ToList();
        _match = new CMatch(map, map.SpawnID, users, CDefine.MatchSubType.Match, context);
        users.ForEach(user => _match.OnReady(user, reconnect: false));
    }

    public bool IsWonWith(CActorRecord unit, List<CActorRecord> others)
    {
        var armies = Army(side: 0, unit, others).Concat(Army(side: 1, onTrial: null, others));
        // Sorting runs both generators to their end, side 0 first, so the armies are drawn before
        // the first step. The sort is stable: at equal times side 0 places first.
        var orders = new Queue<Order>(armies.OrderBy(order => order.Time));
        var field = _match.ActorManager!;
        // Waves start at 0, 16, 32 and 48 s, and the fight stops at 80 s at the latest.
        while (_match.State == CMatch.MatchState.Play && _match.GetElapsedSec() < (Waves + 1) * WaveSeconds)
        {
            while (orders.TryPeek(out var order) && order.Time <= _match.GetElapsedSec())
                Place(orders.Dequeue());
            _match.Step();
        }

        // A castle that is not found counts as 0 health. If the castles are level, the health of
        // all actors decides, and a tie there is not a win.
        var lead = (field.FindNexus(0)?.Hp ?? 0) - (field.FindNexus(1)?.Hp ?? 0);
        return lead == 0 ? HealthOf(side: 0) > HealthOf(side: 1) : lead > 0;
    }

    void IReportSink.Send(CMatch match, INetPacket packet, Audience audience)
    {
        // The field itself tells the result.
    }

    IEnumerable<Order> Army(int side, CActorRecord? onTrial, List<CActorRecord> others)
    {
        var (spent, spentOnTrial) = (0, 0);
        for (var wave = 0; wave < Waves; wave++)
        {
            List<CActorRecord> units = [];
            // The total runs on across waves, so overspending is taken from the next one: if wave
            // 0 ends at 16, wave 1 needs only 12 more to reach 28.
            while (spent < (wave + 1) * WaveMana)
            {
                // At 0 spent, 0 < 0 is false, so the first unit is a random one. If it cost 4,
                // then 0 < 1.4 makes the second the unit on trial.
                var isTrial = onTrial is not null && spentOnTrial < TrialShare * spent;
                var unit = isTrial ? onTrial! : others[_match.Context.Random.Next(others.Count)];
                spent += unit.TechRecord!.CreateMana;
                spentOnTrial += isTrial ? unit.TechRecord.CreateMana : 0;
                units.Add(unit);
            }

            // The toughest units set out first and so walk in front.
            foreach (var (place, unit) in units.OrderByDescending(unit => unit.LevelRecord.GetMaxHp(1)).Index())
                yield return new Order(wave * WaveSeconds + place * SecondsBetweenUnits, side, unit);
        }
    }

    void Place(Order order)
    {
        var route = _match.PathFinder.GetSpawnRoute(order.Side, Routes[order.Side])!;
        for (var body = 0; body < order.Unit.StatRecord.UnitCount; body++)
            _match.ActorManager!.AddActor(order.Side, 1, order.Unit, route.Srt.LineIdx, route.Srt.Pos, route);
    }

    int HealthOf(int side) =>
        _match.ActorManager!.ActorTable.Where(actor => actor.UserIdx == side).Sum(actor => actor.Hp);

    readonly record struct Order(double Time, int Side, CActorRecord Unit);
}
