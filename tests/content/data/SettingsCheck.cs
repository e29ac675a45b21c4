/*
 * Checks the single row of match settings and the notices that tell players about them. Some
 * checks read the raw cells through Define, others the loaded values in Settings, and failures are
 * mostly reported against the Define column concerned. The notice tests work out when something
 * happens from the settings or the spawn rows and compare that with the notice times, so a change
 * of timing has to be made in both places.
 */
using System.Text.RegularExpressions;

namespace Lanekeep.Content.Tests;

public class SettingsCheck
{
    /// <summary>The computer player gathers up to this much population before it sends anything.</summary>
    const int LargestBatch = 12;

    /// <summary>
    /// Fails unless the table has exactly one row, and does so on each use.
    /// </summary>
    static DataRow Define => Assert.Single(Rows("Define"));

    [Theory]
    [InlineData("ManaRegen", false)]
    [InlineData("MaxPop", false)]
    [InlineData("TotalTimeStep", true)]
    [InlineData("MonsterTimeStep", true)]
    public void StepsRiseInWholeSeconds(string column, bool holdsColours)
    {
        var steps = Define.Json<CTimeValue[]>(column);
        var times = steps.Select(step => step.Time).ToList();

        // The count is tested first, and the check below reads times[0] on the strength of it. A
        // step at 60 passes and one at 60.5 fails.
        Define.Require(column, times.Count > 0 && Rises(times) && times.TrueForAll(float.IsInteger), "must rise");
        // Colours are six or eight upper-case hex digits: "FF8800" passes, "#FF8800" and "ff8800"
        // do not.
        if (holdsColours)
            Define.Require(
                column, steps.All(step => Regex.IsMatch(step.String, "^([0-9A-F]{2}){3,4}$")), "needs colours");
        else
            Define.Require(
                column, times[0] == 0 && steps.All(step => step.Value > 0), "needs values above 0 from time 0");
    }

    [Fact]
    public void LimitsSuitTheUnits()
    {
        var largestUnit = Rows("DBHeroInfo_Mana").Max(row => row.Int("UnitLimit"));
        var levels = Settings.FriendMatchLevel;

        // Uses the cap at time 0. If the largest unit takes 8, the cap must be at least 20, or the
        // computer could wait for a unit that never fits.
        Define.Require("MaxPop", Settings.GetMaxUnitCost(0) >= LargestBatch + largestUnit, "can stall the computer");
        // Needs three values, the first below 1 and the last 0. Negating them lets Rises test for
        // a fall: 0.6, 0.3, 0 becomes -0.6, -0.3, 0.
        Define.Require(
            "NexusHp", Settings.NexusHp is [< 1, _, 0] && Rises(Settings.NexusHp.Select(r => -r)), "must fall to 0");
        Define.Require("FriendMatchLevel", levels.Count >= CDefine.MaxUnitGrade, "needs an entry for each rarity");
        // Positions start at 0 and grades at 1, so the first entry is held to the cap of grade 1.
        foreach (var (position, level) in levels.Index())
            Define.Require("FriendMatchLevel", level >= 1 && level <= LevelCap(grade: position + 1), "exceeds a cap");
    }

    [Fact]
    public void NoticesComeInOrderWithinTheMatch()
    {
        var earliest = 1f;
        foreach (var row in Rows("DBNoticeInfo"))
        {
            row.Require(
                "Time", row.Float("Time") >= earliest && row.Float("Time") < Settings.MatchSec, "is out of order");
            // These are row positions counted from 0, so adding or removing an earlier notice
            // changes which rows the rule applies to.
            row.Require(
                "Name", row.Position is not (9 or 10) || row["Name"] != "AlertMessage_Time", "cannot be hidden");
            earliest = row.Float("Time");
        }
    }

    [Fact]
    public void NoticesAnnounceWhatHappens()
    {
        // Compares the full list of times in file order, so a missing, extra or shifted notice
        // fails.
        bool Announced(string notice, IEnumerable<float> times) => times.SequenceEqual(
            Rows("DBNoticeInfo")
                .Where(row => row["Name"] == "AlertMessage_" + notice)
                .Select(row => row.Float("Time")));

        // The first step applies from time 0 and is no change, so it is skipped.
        Define.Require(
            "ManaRegen", Announced("ManaUp", Settings.ManaRegen.Skip(1).Select(s => s.Time)), "is not announced");
        Define.Require(
            "MaxPop", Announced("MaxPopUp", Settings.MaxUnitCost.Skip(1).Select(s => s.Time)), "is not announced");
        Define.Require("MatchSec", Announced("CountDown_10", [Settings.MatchSec - 10]), "is not counted down to");
        foreach (var row in Rows("Map/DBMap_Spawn").Where(row => row["notice"] != "0"))
        {
            // A delay of 60, a respawn delay of 90 and a count of 2 give 60 and 150, with warnings
            // due at 30 and 120. As Announced compares whole lists, spawn rows with a notice must
            // all share the same times.
            var times = Enumerable.Range(0, row.Int("spawn_count"))
                .Select(n => row.Float("spawn_delay") + n * row.Float("respawn_delay"))
                .ToList();
            var isAnnounced = Announced("NeutralMonCre", times) && Announced("NeutralMon30", times.Select(t => t - 30));
            row.Require("spawn_delay", isAnnounced, "disagrees with the notices");
        }
    }
}
