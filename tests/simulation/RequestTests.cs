/*
 * Plays single battles and checks how they answer a player's requests to contract, create and
 * spawn, then how mana, unit cost, team reports and a computer player behave. Contract and Create
 * send one request and read its result from the latest reply, so the statements of a test are a
 * script: each request leaves the battle changed for the next, and Run or Tick lets game time pass
 * between them. Reordering two assertions can change both results.
 */
namespace Lanekeep.Simulation.Tests;

public class RequestTests
{
    [Fact]
    public void AContractIsCheckedInOrder()
    {
        using var battle = new Battle();
        Assert.Equal(Result.PacketError, Contract(battle, Wagon));
        Assert.Equal(Result.TechTreeError, Contract(battle, Squad));
        Assert.Equal(Result.Success, Contract(battle, Soldier));
        // A successful contract is not enough on its own: Squad is still refused here, and
        // succeeds only after the second of battle that Run(1) plays below.
        Assert.Equal(Result.TechTreeError, Contract(battle, Squad));
        Assert.Equal(Result.Success, Contract(battle, Bird));
        Assert.Equal(Result.AlreadyContacted, Contract(battle, Bird));
        Assert.Equal(Result.ShortMana, Contract(battle, Archer));

        battle.Run(1);
        Assert.Equal(Result.Success, Contract(battle, Squad));
        battle.Player.IsDead = true;
        // Wagon gave PacketError at the start, so a different result for the same card shows that
        // the dead player is noticed before the card is judged.
        Assert.Equal(Result.PassMinorError, Contract(battle, Wagon));
    }

    [Fact]
    public void ACreateIsCheckedInOrder()
    {
        using var battle = new Battle(configure: settings => settings.MaxUnitCost[0].Value = 6);
        // With Bird gone from the user's list the request ends in DataError, while Soldier, still
        // listed but not contracted, gets as far as TechTreeError.
        battle.Users[0].UnitList.RemoveAll(unit => unit.ID == Bird.ID);
        Assert.Equal(Result.DataError, Create(battle, Bird));
        Assert.Equal(Result.TechTreeError, Create(battle, Soldier));

        Contract(battle, Soldier);
        Assert.Equal(Result.TechTreeError, Create(battle, Soldier));
        battle.Run(1);
        Assert.Equal(Result.Success, Create(battle, Soldier));
        Assert.Equal(Result.ShortMana, Create(battle, Soldier));
        // Two more seconds remove the mana shortage. Only then can the third request run into the
        // cost limit of 6 set above.
        battle.Run(2);
        Assert.Equal(Result.Success, Create(battle, Soldier));
        Assert.Equal(Result.OverflowUnitCost, Create(battle, Soldier));
        // The latest reply is the refusal, and it still carries the count of the two units that
        // were made.
        Assert.Equal(2, battle.Last<P2C_ResultCreate>().m_UnitCount);
    }

    [Fact]
    public void SkippedChecksStillChargeInFullAndStillNeedARoute()
    {
        using var battle = new Battle();
        battle.Player.Spawn(Soldier.ID, 0);
        Assert.Equal(Result.ShortUnit, (Result)battle.Last<P2C_ResultSpawn>().m_Result);

        battle.Player.SkipsChecks = true;
        // SkipsChecks lets a spawn through without a unit in stock, but spawn index 3 still fails,
        // returning false and logging an error.
        Assert.False(battle.Player.Spawn(Soldier.ID, 3));
        Assert.Equal(["Spawn failed - MapID(0), UserIdx(0), SpawnIdx(3)"], battle.TakeErrors());
        Assert.True(battle.Player.Spawn(Soldier.ID, 0));
        // No Soldier was ever created, so the spawn takes the count from 0 to -1.
        Assert.Equal(-1, battle.Last<P2C_ResultSpawn>().m_UnitCount);

        // Two Archers cost one more than the mana at hand. The balance goes to -1, which shows
        // that the second was charged in full and not cut off at zero.
        Create(battle, Archer);
        Create(battle, Archer);
        Assert.Equal(-1, battle.Last<P2C_ReportMana>().m_Mana);
    }

    /// <summary>
    /// The report itself affects later mana: at 12 seconds the player has 5 if asked for the first
    /// time, but 6 if also asked at 11. Asked at 12 and again at 13, the player goes from 5 to 7
    /// within one second.
    /// </summary>
    [Theory]
    [InlineData(new[] { 11, 12 }, 6)]
    [InlineData(new[] { 12 }, 5)]
    [InlineData(new[] { 12, 13 }, 7)]
    [InlineData(new[] { 60 }, 15)]
    public void ManaAfterAChangeOfRateDependsOnWhenItIsAskedFor(int[] seconds, int mana)
    {
        using var battle = new Battle(configure: settings =>
        {
            settings.InitMana = 0;
            settings.ManaRegen = [new() { Time = 0, Value = 3 }, new() { Time = 10, Value = 1 }];
        });

        foreach (var second in seconds)
        {
            // The test data holds match times, while Run takes a duration, so 11 and 12 become a
            // run of 11 seconds and one of 1.
            battle.Run(second - battle.Match.GetElapsedSec());
            battle.Player.ReportMana();
        }

        Assert.Equal(mana, battle.Last<P2C_ReportMana>().m_Mana);
    }

    [Fact]
    public void ASquadFreesItsCostWithItsLastBodyAndASummonedUnitFreesNothing()
    {
        using var battle = new Battle();
        battle.Player.SkipsChecks = true;
        Create(battle, Squad);
        battle.Player.Spawn(Squad.ID, 0);
        // A spawned body enters ActorTable only with a tick, so without this one the list below
        // would miss the squad.
        battle.Tick();
        var bodies = battle.Field.ActorTable.Where(actor => actor.IsUnit).ToList();

        // Two of the three bodies die and the cost stays at 3, since the squad's cost is freed as
        // a whole.
        bodies[..2].ForEach(body => battle.Kill(body));
        Assert.Equal(3, battle.Last<P2C_ReportUnitCost>().m_UnitCost);
        battle.Kill(bodies[2]);
        for (var summoned = 0; summoned < 3; summoned++)
            battle.Kill(battle.Place(Squad, 0, 0, 0));

        // Exactly two reports may exist: 3 when the squad is created and 0 when its last body
        // dies. A summoned unit that freed cost would add another.
        Assert.Equal([3, 0], battle.Sent<P2C_ReportUnitCost>().Select(report => report.m_UnitCost));
    }

    [Fact]
    public void OnlyThePartnerHearsOfCardsAndTeamEmoticons()
    {
        using var battle = new Battle(players: 4);
        // Drops whatever was sent while the battle was set up, so that the lists below hold only
        // what these calls cause.
        battle.Reports.Clear();
        Contract(battle, Archer);
        Contract(battle, Soldier);
        battle.Match.Reports.P2C_ReportEmoticon(userIdx: 2, emoticonID: 1, teamOnly: true);

        Assert.Equal(
            [typeof(P2C_ReportTeamContract), typeof(P2C_ReportEmoticon)],
            battle.SentTo(battle.Users[2]).Select(packet => packet.GetType()));
        Assert.Empty(battle.SentTo(battle.Users[1]));
    }

    [Fact]
    public void AComputerPlayerRushesToDefendItsCastle()
    {
        using var battle = new Battle(botSeed: 1);
        // The large Hp keeps the raider alive through the whole test and the damage of 1 spares
        // the castle, so the threat lasts until the computer player answers it.
        var raider = battle.Place(Soldier with { Hp = 100_000, Damage = 1 }, 1, -1.8f, -3.5f);
        battle.Run(3.9);
        Assert.Empty(battle.Sent<P2C_ResultContract>());

        battle.Run(12);
        Assert.Equal(CMatchUser.State.Danger, battle.Player.Threat);
        var first = battle.Sent<P2C_ReportSpawn>().First(report => report is { m_UserIdx: 0, m_UnitIdx: > 1 });
        // The defender has to come down the raider's own lane, not just any lane.
        Assert.Equal(raider.LineIdx, first.m_LineIdx);
    }

    /// <summary>
    /// Takes the result from the newest reply, so it relies on the battle answering before the
    /// player's Contract call returns.
    /// </summary>
    static Result Contract(Battle battle, Unit unit)
    {
        battle.Player.Contract(unit.ID);
        return (Result)battle.Last<P2C_ResultContract>().m_Result;
    }

    static Result Create(Battle battle, Unit unit)
    {
        battle.Player.Create(unit.ID);
        return (Result)battle.Last<P2C_ResultCreate>().m_Result;
    }
}
