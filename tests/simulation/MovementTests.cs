/*
 * Checks how units travel: along lanes and routes, by dash, warp, kick or transport, and inside a
 * swallower. Send starts a unit at a spawn point so that it walks its lane, while Place puts it at
 * an exact spot. After a run the tests compare positions, lanes, bodies on the collision map and
 * reported packets. Health, damage and speed are often overridden so that a unit survives long
 * enough or stays where the test needs it.
 */
namespace Lanekeep.Simulation.Tests;

public sealed class MovementTests : IDisposable
{
    readonly Battle _battle = new();

    public void Dispose() => _battle.Dispose();

    [Fact]
    public void AUnitWalksItsLaneToTheEnemyCastleAndGrowsThere()
    {
        // The extra health lets the giant survive until it reaches the castle. Growing there adds
        // half to it, 10,000 to 15,000.
        var giant = _battle.Send(Giant with { Hp = 10_000 }, 0, 0);
        Assert.Equal(new VECTOR3(-2, 0, -2.95f), giant.CurPos);
        _battle.Run(20);

        Assert.Same(_battle.Field.FindNexus(1), giant.Enemy);
        Assert.Equal(15_000, giant.MaxHp);
        Assert.Contains(_battle.Sent<P2C_ReportDamage>(), report => report.m_Hp == Castle.Hp - 150);
    }

    [Fact]
    public void AUnitGoesOnToTheNextCastleOfItsRoute()
    {
        using var battle = new Battle(players: 4, Arena.Teams);
        battle.Kill(battle.Field.FindNexus(1)!);
        // High health keeps the scout alive, and damage of 1 leaves the castle standing as its
        // enemy. The short sight means it must walk there to find it.
        var scout = battle.Send(Soldier with { Hp = 100_000, Damage = 1, Sight = 0.3f }, 0, 2);
        battle.Run(25);

        Assert.Same(battle.Field.FindNexus(3), scout.Enemy);
    }

    [Fact]
    public void AWalkerThatIsHeldInPlacePassesThroughUntilItsNextWayPoint()
    {
        var walker = _battle.Send(Dummy, 0, 0);
        var start = walker.CurPos;
        for (var tick = 0; tick < 70 && walker.HasBody; tick++)
        {
            // Undoes each step, so the walker makes no progress and gives up its body. The tick
            // limit only ends the loop if that does not happen.
            walker.Warp(start, sendPacket: false);
            _battle.Tick();
        }

        Assert.False(walker.HasBody);
        _battle.Run(0.5);
        Assert.False(walker.HasBody);
        _battle.Run(0.5);
        Assert.True(walker.HasBody);
    }

    [Fact]
    public void LatencyShortensTheSpawnTime()
    {
        _battle.Player.SetPing(0.5);
        var archer = _battle.Send(Archer, 0, 0);
        // Stops two steps short, so that the change of state is seen to fall within a single tick.
        _battle.Run(1.25 - 2 * MatchContext.FixedStep);
        Assert.Equal(StateType.Spawn, archer.State);
        _battle.Tick();
        Assert.Equal(StateType.Normal, archer.State);
    }

    /// <summary>
    /// An ordinary target is thrown 0.5 further, from 0.4 to 0.9, within one tick. One that stands
    /// firm keeps its place and is paused instead. Either way the rider's dash ends in a pause.
    /// </summary>
    [Theory]
    [InlineData(false, 0.9f, ConditionType.Knockback)]
    [InlineData(true, 0.4f, ConditionType.Pause)]
    public void ADashKnocksItsTargetBackUnlessThatStandsFirm(bool standsFirm, float z, ConditionType condition)
    {
        var unit = standsFirm ? new Unit(1, Skill.Passive(ConditionType.NoKnockback)) : Dummy;
        var target = _battle.Place(unit, 1, 0, 0.4f);
        var rider = _battle.Place(Rider, 0, 0, 0);
        _battle.Tick();

        Assert.Equal(z, target.CurPos.z, precision: 5);
        Assert.True(target.IsCondition(condition));
        Assert.True(rider.IsCondition(ConditionType.Pause) && !rider.IsCondition(ConditionType.Dash));
    }

    [Fact]
    public void ATransporterDropsItsPassengersWhenBadlyHurtAndGivesNoBodyToGhostsOrTheDead()
    {
        CActor[] passengers = [.. new[] { Dummy, Dummy, Ghost }.Select(unit => _battle.Send(unit, 0, 1))];
        // The wagon sets out last and picks up the others on its way, after which they share its
        // position.
        var wagon = _battle.Send(Wagon with { Speed = 1 }, 0, 1);
        _battle.Run(2);
        Assert.All(passengers, passenger => Assert.Equal(wagon.CurPos, passenger.CurPos));

        _battle.Kill(passengers[0]);
        _battle.Tick();
        wagon.AddHp(-801, 1, null);
        _battle.Tick();

        // The first passenger is dead and the third is a ghost, so only the second gets its body
        // back. The four bodies are the two castles, the wagon and that passenger.
        Assert.Equal([false, true, false], passengers.Select(passenger => passenger.HasBody));
        Assert.Equal(4, _battle.CountBodies());
        Assert.True(passengers[1].IsMovePossible());
    }

    [Fact]
    public void ASwallowedUnitIsDigestedAndFreedByItsSwallowersDeath()
    {
        var toad = _battle.Place(Toad with { Damage = 0 }, 0, 0, 0);
        var victim = _battle.Place(Dummy, 1, 0, 1);
        toad.AddHp(-100, 1, null);
        _battle.Run(2);
        // Digestion takes 100 from the victim and gives the toad 30: 1000 - 100 + 30 = 930. The
        // toad is hurt beforehand so that this gain can show.
        Assert.Equal((900, 930), (victim.Hp, toad.Hp));
        Assert.False(victim.HasBody);

        _battle.Kill(toad);
        Assert.False(victim.IsCondition(ConditionType.Swallowed));
        Assert.Equal(0.25f, (victim.CurPos - toad.CurPos).Length, precision: 4);
    }

    [Fact]
    public void AWarpLandsBehindTheTarget()
    {
        var assassin = _battle.Place(Assassin, 0, 0, 0);
        _battle.Place(Dummy, 1, 0, 1);
        _battle.Run(0.75);

        // The target stands at 1, so 1.45 is on its far side as seen from the start at 0.
        Assert.Equal(1.45f, _battle.Last<P2C_ReportWarp>().m_CurPos.z, precision: 4);
        Assert.True(assassin.IsCondition(ConditionType.Immortal));
    }

    [Fact]
    public void AKickSendsUnitsToAnotherLaneButLeavesTheCastleStanding()
    {
        var castle = _battle.Field.FindNexus(1)!;
        var victim = _battle.Send(Dummy with { Speed = 0.01f }, 1, 1);
        _battle.Place(Kicker, 0, 0, 2.5f);
        _battle.Run(1);

        // The castle is among those hit, but only the victim gets a reaction and changes lane.
        Assert.Equal([castle.UnitIdx, victim.UnitIdx], _battle.Sent<P2C_ReportImpact>()[0].m_ImpactList);
        Assert.Equal(victim.UnitIdx, Assert.Single(_battle.Sent<P2C_ReportReaction>()).m_TargetIdx);
        Assert.NotEqual(1, victim.LineIdx);
        Assert.Equal(new VECTOR3(1, 0, 4), castle.CurPos);
    }

    [Fact]
    public void ACloneIsWeakerCreditsItsMasterAndDiesWithIt()
    {
        var mirror = _battle.Place(Mirror with { Damage = 0 }, 0, 0, 0);
        var original = _battle.Place(Dummy, 1, 0, 1);
        _battle.Run(2);
        var clone = Assert.Single(_battle.Field.ActorTable, actor => actor.IsClone);
        Assert.Equal((450, 955), (clone.MaxHp, original.Hp));
        // The mirror's own damage is 0, so all 45 come from the clone, yet they are booked under
        // the mirror's ID.
        Assert.Equal(45, _battle.Player.Statistics.TotalDealing[Mirror.ID]);

        _battle.Kill(mirror);
        _battle.Tick();
        Assert.True(clone.IsDead);
    }
}
