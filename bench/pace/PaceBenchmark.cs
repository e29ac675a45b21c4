/*
 * Prints a table of how a novice and a regular scripted player fare, one row for each kind of
 * opponent. Run loads the tables and rules first, since the rows depend on them, then calls
 * MeasureComputers, MeasureStages or both. These hand PrintRow a delegate that plays one Bout, and
 * PrintRow runs it over a range of seeds for each skill. Summary turns the finished bouts into
 * percentages and a median length.
 */
using System.Globalization;
using Global;
using Lanekeep.DataTables;
using Lanekeep.Server;
using PlayServer;
using SCommon;

namespace Lanekeep.Bench;

/// <summary>How the game goes for a person: two scripted players against the computer and through the stages.</summary>
sealed class PaceBenchmark : IBenchmark
{
    const int DefaultBattles = 20;
    /// <summary>
    /// The headers and the rows share fixed widths: 12 for the title, 32 for the career and 37 for
    /// each skill. Change a column in both places.
    /// </summary>
    const string CareerHeader = "level units upgrades power  gold";
    const string SummaryHeader = "|  won% draw% back% castle%  median s";

    /// <summary>A row about the computer has this many times the battles of a stage's row.</summary>
    const int ComputerRowWeight = 4;

    static readonly Skill[] Skills = [Skill.Novice, Skill.Regular];

    public string Name => "pace";

    public string Description => "[computer|stages] [BATTLES] results and lengths for a person (target: 100-170 s)";

    public void Run(string[] args)
    {
        // The count is read only after the name of a part, as in "stages 50". The default of 20
        // means 80 battles in each computer row.
        var battles = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : DefaultBattles;
        GameData.EnsureLoaded();
        ShippedRules.Load();
        DBStageInfoTable.create("DBStageInfo");
        DBpatternTable.create("DBpattern");
        CConfig.Instance.EnableMatchDetailLog = false;

        Console.WriteLine($"{"",-44}" + string.Concat(Skills.Select(skill => $"| {skill.Name,-35}")));
        Console.WriteLine($"{"",-12}{CareerHeader}" + string.Concat(Skills.Select(_ => SummaryHeader)));
        // Each part is skipped only when the other one is named, so no argument runs both.
        if (args is not ["stages", ..])
            MeasureComputers(ComputerRowWeight * battles);
        if (args is not ["computer", ..])
            MeasureStages(battles);
    }

    static void MeasureComputers(int battles)
    {
        PrintRow("training", stage: 1, battles, bout => bout.AgainstComputer(CNetManager.TrainingManaHandicap));
        foreach (var (league, handicap) in new ServerSettings().ComputerManaHandicap.Index())
        {
            // Takes the first stage after the nine of each league climbed: league 0 gives stage 1,
            // league 1 stage 10, league 2 stage 19.
            var stage = 1 + league * Career.StagesPerLeague;
            PrintRow($"league {league}", stage, battles, bout => bout.AgainstComputer(handicap));
        }
    }

    static void MeasureStages(int battles)
    {
        foreach (var stage in CStageTable.Instance.Table.Keys.Where(stage => stage > 0))
            PrintRow($"stage {stage}", stage, battles, bout => bout.AgainstStage(stage));
    }

    static void PrintRow(string title, int stage, int battles, Func<Bout, Bout> play)
    {
        // The fixed seed gives the same career columns on each run. The bouts receive only the
        // skill, the stage and their own seed.
        var career = new Career(stage, new SRandom(0));
        // Both skills meet the same seeds. The bouts may finish in any order, because Summary only
        // counts, averages and ranks them.
        var cells = Skills.Select(skill =>
            Summary([.. Enumerable.Range(0, battles).AsParallel().Select(seed => play(new Bout(skill, stage, seed)))]));
        var owned = $"{career.Level,5} {career.Units.Count,5} {career.Upgrades,8} "
            + $"{career.Power,5:0.00} {career.Gold,5}";
        Console.WriteLine($"{title,-12}{owned}" + string.Concat(cells));
    }

    static string Summary(List<Bout> bouts)
    {
        // Multiplying by 100.0 first keeps the fraction: 3 wins in 20 give 15. The list must not
        // be empty, or Average below throws.
        double Percent(Func<Bout, bool> holds) => 100.0 * bouts.Count(holds) / bouts.Count;

        return $"| {Percent(bout => bout.IsWon),5:0} {Percent(bout => bout.IsDraw),5:0} "
            + $"{Percent(bout => bout.IsComeback),5:0} {100 * bouts.Average(bout => bout.CastleHealth),7:0} "
            + $"{Figure.Percentile(bouts.Select(bout => bout.Seconds), 50),9:0}";
    }
}
