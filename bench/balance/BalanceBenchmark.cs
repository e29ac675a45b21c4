/*
 * Plays seeded matches between computer players in parallel and turns the finished trials into
 * percentages. Run loads the rules, sends logged errors to ReportError, plays seeds 0 to count -
 * 1, and then looks for units and skills that had no effect. ReportError alone raises the error
 * count, and Print writes that count first, so both checks must run before Print.
 */
using System.Globalization;
using Global;
using PlayServer;
using SCommon;

namespace Lanekeep.Bench;

/// <summary>Judges the shipped units and maps by the results of computer players with random decks.</summary>
sealed class BalanceBenchmark : IBenchmark
{
    const int DefaultMatches = 1000;

    int _errors;

    public string Name => "balance";

    public string Description => "[MATCHES] win rates by side and group (targets: 45-55 and 35-65, draws at most 25)";

    public void Run(string[] args)
    {
        var count = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : DefaultMatches;
        ShippedRules.Load();
        CConfig.Instance.EnableMatchDetailLog = false;
        // Set before the first match, so that errors which the simulation logs are counted too.
        SLog.Sink = (level, message) =>
        {
            if (level == SLogLevel.Error)
                ReportError(message);
        };

        // AsOrdered keeps the trials in seed order whichever thread finishes first, and OfType
        // drops the nulls of matches that threw. ToList waits for the last match, so the reports
        // below work on one thread.
        var trials = Enumerable.Range(0, count).AsParallel().AsOrdered().Select(Play).OfType<Trial>().ToList();
        ReportHarmlessUnits(trials);
        ReportIdleSkills(trials);
        Print(trials);
    }

    /// <summary>
    /// Turns an exception into a counted error and null, so that a broken seed costs one trial and
    /// the others go on.
    /// </summary>
    Trial? Play(int seed)
    {
        try
        {
            var trial = new Trial(seed);
            trial.Play(problem => ReportError($"seed {seed}: {problem}"));
            return trial;
        }
        catch (Exception exception)
        {
            ReportError($"seed {seed}: {exception}");
            return null;
        }
    }

    void ReportHarmlessUnits(List<Trial> trials)
    {
        var dealers = trials.SelectMany(trial => trial.Seats).SelectMany(seat => seat.Statistics.TotalDealing.Keys);
        var armed = CActorTable.Instance.Table.Values.Where(unit => unit.IsUnit() && IsArmed(unit));
        // A set difference: armed units 1, 2 and 3 less dealers 1 and 3 leave 2. In a run of few
        // matches, a unit that never came into play is reported as well.
        foreach (var id in armed.Select(unit => unit.ID).Except(dealers))
            ReportError($"unit {id} never dealt damage");
    }

    void ReportIdleSkills(List<Trial> trials)
    {
        var active = CActorTable.Instance.Table.Values
            .Where(unit => unit.IsUnit() || unit.IsNexus() || unit.StatRecord.Zombie)
            .SelectMany(unit => unit.StatRecord.SkillRecordList)
            .Where(skill => !skill.IsPassive());
        // Except also drops repeats, so a skill that several units share is reported once.
        foreach (var id in active.Select(skill => skill.ID).Except(trials.SelectMany(trial => trial.LandedSkills)))
            ReportError($"skill {id} never reached a target");
    }

    static bool IsArmed(CActorRecord unit) => unit.StatRecord.SkillRecordList.Exists(skill => skill.IsAttack());

    void ReportError(string message)
    {
        // Matches report from several threads at once, where a plain increment could lose counts.
        Interlocked.Increment(ref _errors);
        Console.Error.WriteLine(message);
    }

    void Print(List<Trial> trials)
    {
        // A draw has no winner, so win rates leave draws out, while draw rates count all trials.
        var decided = trials.FindAll(trial => !trial.IsDraw);
        var groupWins = CGroupTable.Instance.Table.Keys.ToDictionary(id => id, id => GroupWinPercent(decided, id));

        Figure.Print("errors", _errors);
        Figure.Print("side0_win_pct", Percent(decided, trial => trial.Winner == 0));
        Figure.Print("draw_pct", Percent(trials, trial => trial.IsDraw));
        Figure.Print("draw_1v1_pct", Percent(trials.FindAll(trial => trial.IsDuel), trial => trial.IsDraw));
        Figure.Print("group_win_min_pct", groupWins.Values.Min());
        Figure.Print("group_win_max_pct", groupWins.Values.Max());
        Figure.Print("match_median_sec", Figure.Percentile(trials.Select(trial => trial.Seconds), 50));
        Figure.Print("full_time_pct", Percent(trials, trial => trial.RanOutOfTime));
        foreach (var (id, percent) in groupWins)
            Figure.Print($"group{id}_win_pct", percent);
    }

    /// <summary>Counts only matches in which one side alone had the group; others would pull it to 50.</summary>
    static double GroupWinPercent(List<Trial> decided, int group) => Percent(
        decided.FindAll(trial => trial.Fields(side: 0, group) != trial.Fields(side: 1, group)),
        trial => trial.Fields(trial.Winner, group));

    /// <summary>
    /// The 100.0 makes the division floating-point: 3 of 8 gives 37.5, and an empty list gives NaN,
    /// not an exception.
    /// </summary>
    static double Percent(List<Trial> trials, Func<Trial, bool> holds) => 100.0 * trials.Count(holds) / trials.Count;
}
