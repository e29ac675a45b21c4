/*
 * Checks how timed and passive conditions change an actor's speed, health, cool-downs and damage,
 * and when they are reported. Tests set conditions directly or place units that bring their own,
 * then let the battle run so that they expire or spread. Effects that depend on who stands nearby
 * are given a Tick before they are read. Each case has its own battle.
 */
namespace Lanekeep.Simulation.Tests;

public sealed class ConditionTests : IDisposable
{
    readonly Battle _battle = new();

    public void Dispose() => _battle.Dispose();

    [Fact]
    public void ANewDurationReplacesTheOldAndOnlyRemovalsAreReported()
    {
        var actor = _battle.Place(Dummy, 0, 0, 0);
        actor.SetCondition(ConditionType.Sleep, 5);
        actor.SetCondition(ConditionType.Sleep, 1);
        _battle.Run(1);
        Assert.False(actor.IsCondition(ConditionType.Sleep));

        actor.RemoveCondition(ConditionType.Sleep);
        // The second duration replaces 5 with 1, or the sleep would outlast the run. Expiry sends
        // nothing; the 0 comes from the removal, which reports even though the condition has
        // already ended.
        Assert.Equal([5, 1, 0], _battle.Sent<P2C_ReportCondition>().Select(report => report.m_EndTime));
    }

    /// <summary>
    /// The base speed is 0.5. Dash doubles it, MoveSlow leaves 0.4 of it and Swallow 0.65.
    /// NoMoveSlow wards off a slow that comes after it but does not lift one already set, so the
    /// fourth row gives 0.5 * 0.4 * 1.5 = 0.3.
    /// </summary>
    [Theory]
    [InlineData(1f, ConditionType.Dash)]
    [InlineData(0.2f, ConditionType.MoveSlow)]
    [InlineData(0.5f, ConditionType.NoMoveSlow, ConditionType.MoveSlow)]
    [InlineData(0.3f, ConditionType.MoveSlow, ConditionType.NoMoveSlow, ConditionType.Accelerated)]
    [InlineData(0.325f, ConditionType.Swallow)]
    public void SpeedFactorsMultiply(float speed, params ConditionType[] conditions)
    {
        var actor = _battle.Place(Dummy, 0, 0, 0);
        Array.ForEach(conditions, condition => actor.SetCondition(condition, 1));
        Assert.Equal(speed, actor.GetMoveSpeed(), precision: 5);
    }

    [Fact]
    public void APausedWalkerStopsAndDoesNotMakeUpTheTime()
    {
        var walker = _battle.Send(Soldier, 0, 1);
        _battle.Run(1);
        var pausedAt = walker.CurPos.z;
        walker.SetCondition(ConditionType.Pause, 2);
        _battle.Run(3);

        Assert.Single(_battle.Sent<P2C_ReportStop>());
        // Of the three seconds two are paused, so the walker gains one second's worth, 0.5.
        Assert.Equal(pausedAt + 0.5f, walker.CurPos.z, tolerance: 0.01f);
    }

    [Fact]
    public void AChangeOfAttackSpeedMultipliesCoolDownsByTheNewTotal()
    {
        var actor = _battle.Place(new Unit(1, Punch with { CoolTime = 10 }), 0, 0, 0);
        _battle.Place(Dummy, 1, 0, 0.4f);
        _battle.Run(1);
        double CoolDown() => actor.AttackSkillList[0].NextSkillTime - _battle.Match.CurTime;
        var before = CoolDown();

        actor.SetCondition(ConditionType.AttackFast, 5);
        actor.SetCondition(ConditionType.AttackSlow, 5);
        // The running cool-down is rescaled at each change, by 0.9 and then by 1.3, which leaves
        // 1.17 of the time that remained. No time passes between the two readings.
        Assert.Equal(before * 0.9 * 1.3, CoolDown(), tolerance: 1e-4);
    }

    [Fact]
    public void SleepAbandonsAUseAndAnyDamageWakesEvenAnImmortal()
    {
        var actor = _battle.Place(Soldier, 0, 0, 0);
        var target = _battle.Place(Dummy, 1, 0, 0.4f);
        _battle.Run(0.5);
        // The use has been reported but has not yet hit. Sleep cancels it, which is why the target
        // still has 1000 health below.
        Assert.Single(_battle.Sent<P2C_ReportUseSkill>());
        actor.SetCondition(ConditionType.Sleep, 10);
        actor.SetCondition(ConditionType.Immortal, 10);
        _battle.Run(2);

        actor.AddHp(-50, 1, target);
        Assert.Equal((1000, 1000), (actor.Hp, target.Hp));
        Assert.False(actor.IsCondition(ConditionType.Sleep));
    }

    [Fact]
    public void PassiveConditionsAreReportedAgainAfterTheSpawn()
    {
        // Drops the reports from setting up the battle, so that only the rider's own are compared.
        _battle.Reports.Clear();
        _battle.Place(Rider, 0, 0, 0);
        Assert.Equal(
            [typeof(P2C_ReportCondition), typeof(P2C_ReportSpawn), typeof(P2C_ReportCondition)],
            _battle.Reports.Select(report => report.Packet.GetType()));
    }

    [Fact]
    public void GrowingKeepsTheShareOfHealthRoundedUp()
    {
        var actor = _battle.Place(Dummy with { Hp = 100 }, 0, 0, 0);
        actor.AddHp(-50, 1, null);
        actor.SetCondition(ConditionType.Big, CActor.Endless);
        Assert.Equal((75, 150), (actor.Hp, actor.MaxHp));

        actor.AddHp(-30, 1, null);
        actor.RemoveCondition(ConditionType.Big);
        // 45 of 150 is exactly 30 of 100, yet 31 is expected: as a float, 0.3 lies slightly above
        // three tenths, and rounding up turns that into a whole extra point.
        Assert.Equal((31, 100), (actor.Hp, actor.MaxHp));
    }

    [Fact]
    public void AngerRisesWithEachAllyThatDiesNearby()
    {
        var berserker = _battle.Place(Berserker, 0, 0, 0);
        (int UserIdx, float Z, float Rate)[] deaths = [(1, 1, 1), (0, 2, 1), (0, 1, 0.9f), (0, 1, 0.8f), (0, 1, 0.8f)];
        // An enemy's death and an ally's at distance 2 change nothing. Two allies at distance 1
        // lower the rate by 0.1 each, and a third finds it at its floor of 0.8.
        foreach (var (userIdx, z, rate) in deaths)
        {
            _battle.Kill(_battle.Place(Dummy, userIdx, 0, z));
            Assert.Equal(rate, berserker.AttackSpeedRate, precision: 5);
        }
    }

    [Fact]
    public void AProtectionGroupSharesDamageUntilItsProtectorFalls()
    {
        CActor[] wards = [.. new[] { 0.5f, -0.5f, 1 }.Select(z => _battle.Place(Dummy, 0, 0, z))];
        var guardian = _battle.Place(Guardian, 0, 0, 0);
        _battle.Tick();
        wards[0].AddHp(-90, 1, null);
        // The blow of 90 costs the guardian and the two wards at distance 0.5 15 each, 45 in all.
        // The ward at distance 1 is outside the group.
        Assert.Equal([985, 985, 1000, 985], wards.Append(guardian).Select(actor => actor.Hp));

        _battle.Kill(guardian);
        wards[0].AddHp(-90, 1, null);
        Assert.Equal([895, 985, 1000], wards.Select(actor => actor.Hp));
    }

    [Fact]
    public void AnAcceleratorHastensThoseInReachWhileItLives()
    {
        var near = _battle.Place(Dummy, 0, 0, 1);
        var leaving = _battle.Place(Dummy, 0, 0, -1);
        var drummer = _battle.Place(Drummer, 0, 0, 0);
        _battle.Tick();
        leaving.Warp(new VECTOR3(0, 0, -2), sendPacket: false);
        // Leaving the drummer's reach does not end the bonus at once; it is gone after the next
        // second. The drummer's death, by contrast, ends it without a further run.
        Assert.Equal(0.75f, leaving.GetMoveSpeed());

        _battle.Run(1);
        Assert.Equal((0.75f, 0.5f), (near.GetMoveSpeed(), leaving.GetMoveSpeed()));
        _battle.Kill(drummer);
        Assert.Equal(0.5f, near.GetMoveSpeed());
    }
}
