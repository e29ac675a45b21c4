/*
 * Follows a match from waiting for its players through play to its end, including logins, logouts
 * and reconnects. Each test builds its own battle, since the spawn table, the number of players,
 * the match type and whether it has started differ. Calls go to the match itself or to a player,
 * and the outcome is read from its state and from the packets sent to everyone or to one user.
 */
namespace Lanekeep.Simulation.Tests;

public class LifecycleTests
{
    [Fact]
    public void TheLastReadyStartsTheMatchOnce()
    {
        using var battle = new Battle(spawnID: Arena.Duel, start: false);
        battle.Match.OnReady(battle.Users[0], reconnect: false);
        // A reconnecting ready does not count towards the start, so the match stays in Ready and
        // contracts are refused.
        battle.Match.OnReady(battle.Users[1], reconnect: true);
        Assert.False(battle.Player.Contract(Soldier.ID));
        Assert.Equal(CMatch.MatchState.Ready, battle.Match.State);

        battle.Match.OnReady(battle.Users[1], reconnect: false);
        // The repeated ready must not send the opening sequence again. Its two time reports are
        // the match limit and the countdown to the first neutral monster.
        battle.Match.OnReady(battle.Users[1], reconnect: false);

        Assert.Equal(
            [
                nameof(P2C_ReportMatchSuccess), nameof(P2C_ReportMatchStart), nameof(P2C_ReportTime),
                nameof(P2C_ReportTime), nameof(P2C_ReportMana),
            ],
            battle.SentTo(battle.Users[0]).Select(packet => packet.GetType().Name));
    }

    [Fact]
    public void AWaitingMatchIsCancelledAfterThirtySecondsButNotByAStranger()
    {
        using var battle = new Battle(start: false);
        Assert.False(battle.Match.OnLogin(Battle.CreateUser(slot: 3)));
        battle.Run(30);
        Assert.Empty(battle.Sent<P2C_ReportMatchCancel>());

        battle.Run(1);
        Assert.Single(battle.Sent<P2C_ReportMatchCancel>());
    }

    /// <summary>
    /// Plain health does not decide, as 500 against 0 is a draw. The rows fit a score in bands,
    /// where a single point counts if it crosses an edge, as at 3500 and 2000.
    /// </summary>
    [Theory]
    [InlineData(5000, 5000, CMatch.NoWinner)]
    [InlineData(3500, 3501, 1)]
    [InlineData(2001, 2000, 0)]
    [InlineData(500, 0, CMatch.NoWinner)]
    public void CastlesAreScoredByTheirHealth(int ownHp, int enemyHp, int winner)
    {
        using var battle = new Battle();
        battle.Field.FindNexus(0)!.AddHp(ownHp - Castle.Hp, 1, null);
        battle.Field.FindNexus(1)!.AddHp(enemyHp - Castle.Hp, 0, null);
        // One second past the limit of 120.
        battle.Run(121);

        Assert.Equal(winner, Assert.Single(battle.Sent<P2C_ReportMatchEnd>()).m_WinnerIdx);
    }

    [Fact]
    public void ATutorialHasNoTimeLimit()
    {
        using var battle = new Battle(subType: MatchSubType.Tutorial);
        battle.Run(200);
        Assert.Equal(CMatch.MatchState.Play, battle.Match.State);
    }

    [Fact]
    public void AFriendlyMatchCapsLevels()
    {
        using var battle = new Battle(subType: MatchSubType.FriendMatch);
        battle.Users[0].SetUnitLevel(Soldier.ID, 9);
        battle.Player.SkipsChecks = true;
        battle.Player.Spawn(Soldier.ID, 0);
        battle.Tick();

        // Level 9 was set before the spawn, yet no reported level is above 5.
        Assert.Equal([5, 5, 4], battle.Sent<P2C_ReportSpawn>().Select(report => report.m_Level));
    }

    [Fact]
    public void TheLogoutOfAReplacedRecordLeavesTheNewLoginSeated()
    {
        using var battle = new Battle();
        var returned = Battle.CreateUser(slot: 0);
        Assert.True(battle.Match.OnLogin(returned));
        // The seat already belongs to `returned`, so the late logout of the old record must
        // neither empty it nor report a leave.
        battle.Match.OnLogout(battle.Users[0]);
        Assert.Same(returned, battle.Player.User);

        battle.Match.OnLogout(returned);
        Assert.Null(battle.Player.User);
        Assert.Single(battle.Sent<P2C_ReportMatchLeave>());
    }

    [Fact]
    public void AReturningPlayerGetsEachActorOnceWithItsConditionsAndTheTeamsCards()
    {
        using var battle = new Battle(4, Arena.Teams);
        battle.Match.MatchUserList[2].Contract(Soldier.ID);
        var castle = battle.Field.FindNexus(1)!;
        var rider = battle.Place(Rider, 0, 2, 2.6f);
        // Waits for the castle's first shot, so that an arrow is in flight when it is killed.
        while (!battle.Sent<P2C_ReportUseSkill>().Exists(report => report.m_UnitIdx == castle.UnitIdx))
            battle.Tick();

        // Its arrow is still in the air, so the fallen castle stays in the table.
        battle.Run(0.3);
        battle.Kill(castle);
        Assert.Same(castle, battle.Field.FindActor(castle.UnitIdx));
        battle.Reports.Clear();
        battle.Match.OnReady(battle.Users[0], reconnect: true);

        // Indices 0 to 3 are the castles, the fallen one included. The infinite end time is the
        // rider's lasting condition, and the contract is that of user 2, an ally of user 0. User 1
        // did not reconnect and gets nothing.
        Assert.Equal([0, 1, 2, 3, rider.UnitIdx], battle.Sent<P2C_ReportSpawn>().Select(report => report.m_UnitIdx));
        Assert.Equal(float.PositiveInfinity, Assert.Single(battle.Sent<P2C_ReportCondition>()).m_EndTime);
        Assert.Equal(2, Assert.Single(battle.Sent<P2C_ReportTeamContract>()).m_UserIdx);
        Assert.Empty(battle.SentTo(battle.Users[1]));
    }

    [Fact]
    public void ANeutralPointReplacesItsMonsterAndCountsDownWhileSpawnsAreLeft()
    {
        using var battle = new Battle(spawnID: Arena.Duel);
        battle.Run(110);

        // 120 is the match limit and 10 the first countdown. Monsters then appear at about 10, 40
        // and 70 seconds; the first two, indices 2 and 3, are replaced, and the third starts no
        // new countdown because no spawns are left.
        Assert.Equal([120, 10, 30, 30], battle.Sent<P2C_ReportTime>().Select(report => report.m_Time));
        Assert.Equal([2, 3], battle.Sent<P2C_ReportDespawn>().Select(report => report.m_UnitIdx));
        Assert.Equal(7, Assert.Single(battle.Field.ActorTable, actor => actor.IsNeutral).Level);
        // The two castles and the remaining monster.
        Assert.Equal(3, battle.CountBodies());
    }
}
