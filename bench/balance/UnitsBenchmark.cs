/*
 * Gives each non-static unit a win rate over seeds 0 to count - 1, with one Skirmish for each
 * seed. The seeds run in parallel and the units in turn.
 */
using System.Globalization;
using Global;
using PlayServer;

namespace Lanekeep.Bench;

/// <summary>Judges each fighting unit by what it adds to an army of random others, mana for mana.</summary>
sealed class UnitsBenchmark : IBenchmark
{
    const int DefaultSkirmishes = 200;

    public string Name => "units";

    public string Description => "[SKIRMISHES] win rate of armies built round each unit";

    public void Run(string[] args)
    {
        var count = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : DefaultSkirmishes;
        ShippedRules.Load();
        CConfig.Instance.EnableMatchDetailLog = false;

        // This list is also the pool of random others, so a unit on trial can turn up in either
        // army by chance.
        var fighters = CActorTable.Instance.Table.Values
            .Where(unit => unit.IsUnit() && !unit.StatRecord.IsStatic())
            .ToList();
        foreach (var unit in fighters)
        {
            var seeds = Enumerable.Range(0, count).AsParallel();
            var wins = seeds.Count(seed => new Skirmish(seed).IsWonWith(unit, fighters));
            Figure.Print($"unit{unit.ID}_win_pct", 100.0 * wins / count);
        }
    }
}
