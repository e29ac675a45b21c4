/*
 * Checks the stage rows and the opponents' scripts against the tables that their cells point to. A
 * stage leads through its ParttenIndex cells to a row of DBpatternInfo, whose Startidx and Endidx
 * mark a run of rows in DBpattern; Steps walks that run, here and for TutorialCheck. The stage
 * tests work on Listed, which leaves out the tutorial's rows, while the script test covers the
 * whole of DBpatternInfo.
 */
using System.Globalization;

namespace Lanekeep.Content.Tests;

public class StageCheck
{
    const int StageCount = 50;
    const int TutorialRows = 2;
    const int MaxFeaturedUnits = 8;

    static readonly string[] RewardColumns = ["Reward1", "Reward2", "Reward3"];

    /// <summary>
    /// Skips by position, not by key: with the numbering from -1 that the first test requires, rows
    /// -1 and 0 drop out and Listed[0] is stage 1.
    /// </summary>
    static List<DataRow> Listed => Rows("DBStageInfo")[TutorialRows..];

    [Fact]
    public void EveryStageHasItsCastlesAndOpponents()
    {
        RequireNumbering("DBStageInfo", -1, TutorialRows + StageCount);
        foreach (var row in Listed)
        {
            // Stages 39 and 40 count as team battles whatever TeamBattle says, with castles at
            // seats 0, 1 and 3 and none at 2.
            var lacksMate = row.Key is 39 or 40;
            var isTeam = lacksMate || row.Int("TeamBattle") == 1;
            row.RequireText("MapIndex", isTeam ? "2" : "3");
            row.Require("CastleName", row["CastleName"].Split(',').Length == (isTeam ? 3 : 1), "needs a name a seat");
            row.Require("ParttenIndex3", row.Int("ParttenIndex3") >= 0 == isTeam, "must be negative in 1v1 alone");
            SpawnSets.RequireCastles(row, "SpwanIndex", lacksMate ? [0, 1, 3] : isTeam ? [0, 1, 2, 3] : [0, 1]);

            // Compared as sets, so order and repeats in the script do not matter, but an id
            // repeated in StageUnit still counts towards the limit of eight.
            var sent = Steps(row.Follow("ParttenIndex1", "DBpatternInfo")).Select(step => step.Int("Unit")).ToHashSet();
            var featured = row["StageUnit"].Split(',')
                .Select(id => int.Parse(id, CultureInfo.InvariantCulture))
                .ToList();
            row.Require(
                "StageUnit", featured.Count <= MaxFeaturedUnits && sent.SetEquals(featured), "is not what is sent");
            if (isTeam)
                Array.ForEach(["ParttenIndex2", "ParttenIndex3"], column => row.Follow(column, "DBpatternInfo"));
        }
    }

    [Fact]
    public void ScriptsSendRealUnitsInOrder()
    {
        Row("DBpatternInfo", 0).Require("BotName", Row("DBpatternInfo", 0)["BotName"] != "", "names the trainer");
        foreach (var script in Rows("DBpatternInfo"))
        {
            // Starts below zero so that a first step at second 0 passes; two steps at the same
            // second fail.
            var earlier = -1f;
            foreach (var step in Steps(script))
            {
                step.Require("second", step.Float("second") > earlier, "must be later than the step before");
                step.RequireWithin("Unit", 0, CardUnitCount - 1);
                step.RequireWithin("Level", 1, LevelCap(Actor(step.Int("Unit")).Grade));
                step.RequireWithin("Line", 0, CDefine.MaxSpawnIdx - 1);
                earlier = step.Float("second");
            }
        }
    }

    [Fact]
    public void RewardsFitThePopupAndTheResultScreen()
    {
        foreach (var row in Listed)
        {
            foreach (var column in RewardColumns)
            {
                var types = row.Rewards(column).Select(reward => reward.AssetType).ToList();
                // Intersect drops repeats, so Exp twice gives 2 against 1 and fails; a column
                // without rewards fails too.
                var isMixed = types.Count is >= 1 and <= 3
                    && types.Count == types.Intersect(["Exp", "Money", "Cash", "Unit"]).Count();
                row.Require(
                    column, isMixed || types is ["Unit", "Unit", "Unit"], "must be up to three kinds, or a group");
            }

            var units = RewardColumns.SelectMany(row.Rewards).Where(reward => reward.AssetType == "Unit").ToList();
            // Compared as text with the Group cell, so the units must come in the group's own
            // order across the three columns.
            var asGroup = $"[{string.Join(',', units.Select(unit => unit.ID))}]";
            var isGroup = Rows("DBGroupInfo_Base").Exists(group => group["Group"] == asGroup);
            row.Require("Reward1", units.Count <= 1 || isGroup, "to 3 must give at most one unit, or one whole group");
        }
    }

    [Fact]
    public void TheEarlyStagesEachPresentTheGroupThatTheyField()
    {
        foreach (var stage in Listed[1..10])
        {
            var page = Rows("DBStagetutorial").Find(row => row["StageIndex"] == stage["StageIndex"]);
            stage.Require("StageIndex", page is not null, "has no row in DBStagetutorial.csv");
            var group = Rows("DBGroupInfo_Base").Find(row => row["BuildingName"] == page!["Buildinginfo"]);
            page!.Require("Buildinginfo", group?["Group"] == $"[{stage["StageUnit"]}]", "is not the stage's group");
        }
    }

    /// <summary>
    /// Both ends count: 5 to 7 gives three steps. An Endidx one below Startidx gives none, and a
    /// lower one makes Range throw.
    /// </summary>
    internal static IEnumerable<DataRow> Steps(DataRow script) =>
        Enumerable.Range(script.Int("Startidx"), script.Int("Endidx") - script.Int("Startidx") + 1)
            .Select(index => script.Follow("Endidx", index, "DBpattern"));
}
