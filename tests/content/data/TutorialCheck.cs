/*
 * Plays the tutorial's lessons as simulated battles and checks the tables behind them. The battle
 * tests each build their own TutorialBattle, spawn units for one seat or both, wait a set time and
 * then look at the field, so their waits are part of what they check. The other tests read the
 * group, stage, chest and level tables without a battle.
 */
namespace Lanekeep.Content.Tests;

/// <summary>The tutorial's steps wait for things to happen; with the wrong data they would wait for ever.</summary>
public class TutorialCheck
{
    const int Dwarves = 0;
    const int Swordsman = 2;
    const int Gunners = 4;
    const int Griffon = 8;
    const int IceGolem = 1006;
    const int Left = 0;
    const int Middle = 1;

    [Theory]
    [InlineData(0, Dwarves, Gunners)]
    [InlineData(1, Swordsman)]
    [InlineData(5, Griffon)]
    public void TheTaughtUnitsOpenTheirGroups(int group, params int[] units)
    {
        // Compares just the beginning of the group: for group 5 the first unit must be the
        // Griffon, and the units after it are free.
        var row = Row("DBGroupInfo_Base", group);

        row.Require("Group", row.Ints("Group").Take(units.Length).SequenceEqual(units), "begins with other units");
    }

    [Fact]
    public void TheFirstLessonFitsThePopulationAndLeavesTheEnemyStanding()
    {
        (int Unit, int Route)[] lesson = [(Dwarves, Left), (Gunners, Middle), (Gunners, Middle), (Swordsman, Left)];
        var battle = new TutorialBattle();
        Assert.All(battle.Field.ActorTable, actor => Assert.True(actor.IsNexus));
        Assert.True(battle.Player.PathFinder.GetSpawnRoute(0, Left)!.Srt.Pos.x < 0);
        // The cost covers the whole lesson, with the Gunners counted twice and the closing
        // Swordsman included, although he is not sent below.
        Assert.True(lesson.Sum(step => Actor(step.Unit).TechRecord!.Cost) <= Settings.GetMaxUnitCost(0));

        // Leaves out the last step: the field must hold through the wait before the Swordsman is
        // sent. The three spawns take 12 + 2 + 2 = 16 seconds, and the 90 after them bring the
        // battle to 106 without an end.
        foreach (var (unit, route) in lesson[..^1])
        {
            battle.Player.Spawn(unit, route);
            battle.Wait(unit == Dwarves ? 12 : 2);
        }

        battle.Wait(90);
        Assert.False(battle.IsOver);
    }

    [Fact]
    public void OneGriffonKillsTheGolem()
    {
        var battle = new TutorialBattle();
        var golem = battle.Field.AddActor(userIdx: -1, level: 1, IceGolem, Middle, new VECTOR3())!;

        battle.Player.Spawn(Griffon, Middle);
        battle.Wait(20);

        Assert.True(golem.IsDead);
    }

    [Fact]
    public void TheRaidIsOnTheRoadThatTheSpellStrikes()
    {
        var battle = new TutorialBattle();
        // The raiders set out half a second apart. After the closing wait the first has been under
        // way for 4 seconds and the last for 2.5, and the whole column must be on lines that the
        // spell covers.
        foreach (var unit in new[] { Dwarves, Dwarves, Gunners, Gunners })
        {
            battle.Opponent.Spawn(unit, 2);
            battle.Wait(0.5f);
        }

        battle.Wait(2);

        var graph = battle.Player.PathFinder;
        var raiders = battle.Field.ActorTable.Where(actor => actor.IsUnit).ToList();
        // Assert.All passes on an empty list, so without this line a raid that never appeared
        // would go unnoticed.
        Assert.NotEmpty(raiders);
        Assert.All(raiders, raider =>
            Assert.Contains(graph.GetWayPoint(raider.CurPos)!.LineIdx, graph.GetSpawnRoute(0, Left)!.SpellLineList));
    }

    /// <summary>The beginner ignores the enemy, and sends one unit down the middle every six seconds.</summary>
    [Theory]
    [InlineData(1000)]
    [InlineData(1001)]
    public void ABeginnerBeatsTheScript(int script)
    {
        int[] units = [Swordsman, Gunners, Dwarves];
        // Groups the steps by whole second, so one at 7.5 is sent at 7. A second without steps
        // gives an empty group, which needs no check below.
        var steps = StageCheck.Steps(Row("DBpatternInfo", script)).ToLookup(step => (int)step.Float("second"));
        var battle = new TutorialBattle();
        for (var second = 0; second < 120 && !battle.IsOver; second++)
        {
            foreach (var step in steps[second])
                battle.Opponent.Spawn(step.Int("Unit"), step.Int("Line"));
            // Takes the units in turn: Swordsman at second 0, Gunners at 6, Dwarves at 12,
            // Swordsman again at 18.
            if (second % 6 == 0)
                battle.Player.Spawn(units[second / 6 % units.Length], Middle);
            battle.Wait(1);
        }

        // Running out of the 120 seconds fails here as well, since the opponent must be dead and
        // not merely behind.
        Assert.True(battle.Opponent.IsDead);
    }

    [Fact]
    public void TheTwoChestsPayForTheFirstUpgrade()
    {
        var upgrade = Actor(Dwarves).LevelRecord.LevelList[0];
        var (cards, gold) = (0, 0);
        foreach (var stage in Rows("DBStageInfo")[..2])
        {
            var isOneChest = stage.Rewards("Reward1") is [{ AssetType: "Gacha", Value: 1 }];
            stage.Require(
                "Reward1", isOneChest && stage["Reward2"] + stage["Reward3"] == "", "must be the only reward, a chest");

            // Single throws unless exactly one chest has the index, so a repeated row fails too.
            var chest = Rows("DBGachaInfo").Single(row => row["Index"] == stage.Rewards("Reward1")[0].ID);
            chest.RequireWithin("OpenSec", 0, 10);
            cards += chest.Rewards("Static").Where(card => card.ID == $"{Dwarves}").Sum(card => card.Value);
            // Counts the lower end of the first money range, so the upgrade is affordable even
            // with the least gold.
            gold += chest.Json<int[][]>("Money")[0][0];
        }

        // Asks for two cards even where the upgrade itself needs fewer.
        var isAffordable = cards >= Math.Max(2, upgrade.LevelUpCount) && gold >= upgrade.LevelUpMoney;
        Row("DBHeroLevel", Dwarves).Require("Level1", isAffordable, "costs more than the tutorial's chests give");
    }
}
