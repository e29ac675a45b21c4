/*
 * Checks targeting, damage, healing, projectiles, areas and spells in a running battle. Each test
 * places units at chosen spots, advances the clock with Run or Tick, then reads the actors' state
 * or the packets the battle has sent. A few call Impact, SearchEnemy or CheckImpactList directly,
 * which needs no time to pass. The battle belongs to one test case and is disposed after it, so
 * slots, statistics and sent packets start anew.
 */
namespace Lanekeep.Simulation.Tests;

public sealed class CombatTests : IDisposable
{
    readonly Battle _battle = new();

    public void Dispose() => _battle.Dispose();

    [Fact]
    public void DamageIsTruncatedAtEveryStep()
    {
        var caster = _battle.Place(Dummy with { Damage = 41 }, 0, 0, 0);
        var targets = PlaceEnemies(1, 2, 3);
        var chain = Punch with { Chains = true, Value = 1.5f };
        // 41 * 1.5 = 61.5 becomes 61. With a share of three quarters the next hit is 45.75, so 45,
        // where an untruncated 61.5 would have given 46. The third target loses as much as the
        // second, and the statistics hold the sum, 61 + 45 + 45 = 151.
        caster.Impact(chain.ToRecord(), targets, critical: true, addDamage: 0);
        Assert.Equal([61, 45, 45], targets.Select(target => target.MaxHp - target.Hp));
        Assert.Equal(151, _battle.Player.Statistics.TotalDealing[Dummy.ID]);

        var armoured = _battle.Place(Dummy with { CastleDefence = 0.3f }, 1, 2, 0);
        _battle.Field.FindNexus(0)!.Impact(Punch.ToRecord(), [armoured], critical: false, addDamage: 0);
        Assert.Equal(930, armoured.Hp);
        // The castle's own hit adds no entry, so the caster's is still the only one.
        Assert.Single(_battle.Player.Statistics.TotalDealing);
    }

    [Fact]
    public void EveryThirdUseOnOneTargetIsCriticalUntilTheUsesRunOut()
    {
        var skill = Punch with { CriticalCount = 3, Value = 2, UseCount = 4 };
        _battle.Place(new Unit(1, skill), 0, 0, 0);
        var target = _battle.Place(Dummy, 1, 0, 0.4f);
        _battle.Run(10);

        Assert.Equal([false, false, true, false], _battle.Sent<P2C_ReportUseSkill>().Select(use => use.m_Critical));
        // Three plain hits of 100 and one doubled by Value make 500. The fourth use is the last,
        // although the battle runs on.
        Assert.Equal(500, target.Hp);
    }

    [Fact]
    public void OfEquallyNearEnemiesTheOneInTheEarlierSlotIsChosenAndFreedSlotsAreReused()
    {
        var placeholder = _battle.Place(Dummy, 1, 2, 0);
        var seeker = _battle.Place(Soldier with { Speed = 0 }, 0, 0, 0);
        var older = _battle.Place(Dummy, 1, 0, 1);
        // The kill frees a slot ahead of the one `older` holds. `newer` takes it, and so wins the
        // tie at distance 1 despite being placed last.
        _battle.Kill(placeholder);
        Assert.Same(older, seeker.SearchEnemy());

        var newer = _battle.Place(Dummy, 1, 0, -1);
        Assert.Same(newer, seeker.SearchEnemy());
    }

    [Fact]
    public void AnActorThatSeesFartherInTheAirPrefersFliersAndOtherLanesDoNotCount()
    {
        var seeker = _battle.Place(Archer with { Speed = 0, SpawnTime = 0, SkySight = 4 }, 0, 0, -1);
        _battle.Place(Dummy with { Location = LocationType.Sky }, 1, 2, -1);
        var walker = _battle.Place(Dummy, 1, 0, 0);
        Assert.Same(walker, seeker.SearchEnemy());

        // The flier is 3.5 away, within the sky sight of 4, and is chosen over the walker at
        // distance 1. The first flier stands in another lane and is passed over both times.
        var flier = _battle.Place(Dummy with { Location = LocationType.Sky }, 1, 0, 2.5f);
        Assert.Same(flier, seeker.SearchEnemy());
    }

    /// <summary>
    /// The enemies stand at 1.5, 0.5 and -1, with 990, 1000 and 980 health; the middle one is the
    /// target and the caster faces +z. A MaxImpact of 0 sets no limit for Me, while 2 keeps the
    /// nearest two. An angle of 90 drops the enemy behind. Seen from the target at 0.5, the one at
    /// -1 is farthest, 1.5 against 1. HpLowestFromTarget lists 980 before 990 and leaves out the
    /// unhurt target.
    /// </summary>
    [Theory]
    [InlineData(BoundType.Me, 2, 360, new[] { 1, 2 })]
    [InlineData(BoundType.Me, 0, 360, new[] { 0, 1, 2 })]
    [InlineData(BoundType.Me, 0, 90, new[] { 0, 1 })]
    [InlineData(BoundType.FarestFromMe, 0, 360, new[] { 0 })]
    [InlineData(BoundType.FarestFromTarget, 0, 360, new[] { 2 })]
    [InlineData(BoundType.TargetGround, 0, 360, new[] { 0, 1, 2 })]
    [InlineData(BoundType.HpHighestFromTarget, 0, 360, new[] { 1 })]
    [InlineData(BoundType.HpLowestFromTarget, 5, 360, new[] { 2, 0 })]
    public void TheBoundDecidesWhoIsHit(BoundType boundType, int maxImpact, int angle, int[] expected)
    {
        var caster = _battle.Place(Dummy, 0, 0, 0);
        var enemies = PlaceEnemies(1.5f, 0.5f, -1);
        enemies[0].AddHp(-10, 0, null);
        enemies[2].AddHp(-20, 0, null);
        caster.SetLookat(new VECTOR3(0, 0, 1));

        var skill = Punch with { BoundType = boundType, Bound = 1.5f, MaxImpact = maxImpact, Angle = angle };
        var hit = caster.CheckImpactList(skill.ToRecord(), enemies[1], targetPos: null);
        Assert.Equal(expected, hit.Select(actor => enemies.IndexOf(actor)));
    }

    [Fact]
    public void AHealerTendsWhoeverHasLostMostAndStopsAtFullHealth()
    {
        // The loss is compared in points, not as a share: 50 of 1000 goes before 10 of 20. Two
        // uses heal both, and none follows.
        var small = _battle.Place(Dummy with { Hp = 20 }, 0, 0, 1);
        var large = _battle.Place(Dummy, 0, 0, -1);
        small.AddHp(-10, 1, null);
        large.AddHp(-50, 1, null);
        _battle.Place(Healer, 0, 0, 0);
        _battle.Run(5);

        Assert.Equal([large.UnitIdx, small.UnitIdx], _battle.Sent<P2C_ReportUseSkill>().Select(use => use.m_TargetIdx));
        Assert.Equal((20, 1000), (small.Hp, large.Hp));
    }

    [Theory]
    [InlineData(BoundType.Target, false)]
    [InlineData(BoundType.TargetGround, true)]
    public void WhenItsTargetChangesLaneOnlyAShotAtTheGroundStillLands(BoundType boundType, bool lands)
    {
        var target = _battle.Send(Dummy with { Speed = 0.001f }, 1, 1);
        // The low projectile speed leaves time for the kick to happen while the shot is under way,
        // and a UseCount of 1 rules out a second shot that could hit instead.
        var shot = Shot with { BoundType = boundType, Bound = 0.2f, Range = 3, ProjectileSpeed = 0.5f, UseCount = 1 };
        var archer = _battle.Place(new Unit(2, shot) { Sight = 3 }, 0, 0, 0.5f);
        _battle.Run(1);
        _battle.Place(Kicker with { Damage = 0, Hp = 100_000 }, 0, 0, 2.5f);
        _battle.Run(6);

        Assert.NotEqual(1, target.LineIdx);
        Assert.Equal(lands, _battle.Sent<P2C_ReportImpact>().Exists(impact => impact.m_UnitIdx == archer.UnitIdx));
    }

    [Fact]
    public void AnAreaOutlivesItsCaster()
    {
        var bomber = _battle.Place(Bomber, 0, 0, 0);
        var target = _battle.Place(Dummy, 1, 0, 1.5f);
        _battle.Run(0.75);
        _battle.Kill(bomber);
        // The dead bomber stays findable while its area still works, and is gone once the four
        // hits of 30 are done.
        Assert.NotNull(_battle.Field.FindActor(bomber.UnitIdx));

        _battle.Run(5);
        Assert.Equal(1000 - 4 * 30, target.Hp);
        Assert.Null(_battle.Field.FindActor(bomber.UnitIdx));
    }

    /// <summary>
    /// 100 of 400 is a quarter, and the rate of 0.3 fits rounding up to tenths; 0.1 is given even
    /// for no share. The final blow names user 1 as the killer but has no attacker, so it adds
    /// nothing: in the last row it takes all the health and the rate is still 0.1.
    /// </summary>
    [Theory]
    [InlineData(300, 100, 0.3f)]
    [InlineData(400, 0, 0.1f)]
    [InlineData(0, 0, 0.1f)]
    public void ADroppedSpellIsAsStrongAsTheKillersShareOfTheDamage(int byOthers, int byKillers, float rate)
    {
        var troll = _battle.Place(Troll, -1, 0, 0);
        troll.AddHp(-byOthers, 0, _battle.Field.FindNexus(0));
        troll.AddHp(-byKillers, 1, _battle.Field.FindNexus(1));
        troll.AddHp(-troll.Hp, 1, attacker: null);
        _battle.Tick();

        var drop = Assert.Single(_battle.Sent<P2C_ReportGetSpell>());
        Assert.Equal(1, drop.m_UserIdx);
        Assert.Equal(rate, drop.m_DamageRate, precision: 5);
    }

    [Fact]
    public void ALaneSpellOpensScaledThenTicksUnscaledOnEnemiesOfItsLane()
    {
        CActor[] actors = [.. PlaceEnemies(1), _battle.Place(Dummy, 0, 0, -1), _battle.Place(Dummy, 1, 2, 0)];
        _battle.Player.GetSpell(FrostSpell, level: 1, damageRate: 0.3f);
        _battle.Player.UseSpell(0, spawnIdx: 1);
        // The first use spends the spell, so this one does nothing and only one report is sent.
        _battle.Player.UseSpell(0, spawnIdx: 1);
        _battle.Run(5);

        // The opening hit of 30 is scaled by the damage rate and the later 7 is not. The ally and
        // the enemy placed at 2 are spared.
        Assert.Equal([30 + 7, 0, 0], actors.Select(actor => actor.MaxHp - actor.Hp));
        Assert.Equal(1.5f, Assert.Single(_battle.Sent<P2C_ReportUseSpell>()).m_EndTime);
        Assert.Equal(1.5f, Assert.Single(_battle.Sent<P2C_ReportCondition>()).m_EndTime);
    }

    [Fact]
    public void AZombieRisesForItsAttackerButDiesWithoutOne()
    {
        var killer = _battle.Send(Dummy, 1, 1);
        var claimed = _battle.Place(Zombie, -1, 0, 0);
        var unclaimed = _battle.Place(Zombie, -1, 2, 0);
        // Only the first zombie has an attacker to rise for; it changes from neutral to that
        // attacker's side.
        _battle.Kill(claimed, killer);
        _battle.Kill(unclaimed);
        _battle.Run(1);

        Assert.Equal((1, 1000), (claimed.UserIdx, claimed.Hp));
        Assert.True(claimed.IsMoving());
        Assert.True(unclaimed.IsDead);
    }

    List<CActor> PlaceEnemies(params float[] zs) => [.. zs.Select(z => _battle.Place(Dummy, 1, 0, z))];
}
