/*
 * Checks how units look and move on the field as reports come in: direction, walking, projectiles,
 * health, fog, shared slots and passengers. Each battle test spawns its units through FieldTest,
 * sends reports and lets the host run for a set time. The times matter, because many checks fall
 * in the middle of an effect or just after its end. Views and effects are pooled, so several tests
 * make sure that nothing passes from one use to the next.
 */
using static Global.CDefine;
using static Lanekeep.Client.StateBase.eTypeState;

namespace Lanekeep.Client.Tests;

public sealed class UnitViewTests : FieldTest
{
    /// <summary>
    /// Sixteen sectors of 22.5 degrees are centred on their directions, so Top ends at 11.25. A
    /// border belongs to the sector below it: 11.25 is still Top, while -11.25 is already TopLeft3.
    /// Both 180 and -180 give Bottom.
    /// </summary>
    [Theory]
    [InlineData(0, AniDir.Top)]
    [InlineData(11.25f, AniDir.Top)]
    [InlineData(11.26f, AniDir.TopRight1)]
    [InlineData(90, AniDir.Right)]
    [InlineData(180, AniDir.Bottom)]
    [InlineData(-180, AniDir.Bottom)]
    [InlineData(-90, AniDir.Left)]
    [InlineData(-11.25f, AniDir.TopLeft3)]
    public void AnglesFallIntoSixteenDirections(float degrees, AniDir expected) =>
        Assert.Equal(expected, Facing.DirectionOf(Facing.SectorOf(degrees)));

    [Fact]
    public void AUnitOfAnOddSeatWalksMirroredAndNeverStepsBack()
    {
        // For a viewer on an odd seat both axes are negated, so a report at (2, -1.5) is seen at
        // (-2, 1.5).
        Start(seat: 1);
        var unit = Spawn(Swordsman, seat: 1, At(2, 1));
        Assert.Equal((E_STANDBY, 0.5f), (unit.curState(), BodyOf(unit).Alpha));

        Walk(unit, At(2, 0.8f), At(2, 0));
        Host.RunFor(0.5f);
        Assert.Contains("walk9", BodyOf(unit).Sprite!.Name, StringComparison.Ordinal);
        // Keeps the depth from before each frame and compares it with the one after, until the
        // unit stops. The walk's reported start differs from where the unit stood, and evening
        // that out must not move it backwards.
        for (float z = unit.Position.Z; unit.curState() == E_MOVE; z = unit.Position.Z)
        {
            Host.Step();
            Assert.True(unit.Position.Z >= z);
        }

        AssertAt(-2, 0, unit);
        Assert.Equal((E_IDLE, 1f), (unit.curState(), BodyOf(unit).Alpha));

        Walk(unit, At(2, -1.5f), At(2, -2));
        // No frame has run since the report, so a unit this far from its reported place is moved
        // there at once.
        AssertAt(-2, 1.5f, unit);
    }

    [Fact]
    public void TheTargetFlashesWhenTheArrowArrives()
    {
        Start();
        var archer = Spawn(Archer, seat: 0, At(0, -1));
        var target = Spawn(Swordsman, seat: 1, At(0, 1));
        string arrow = SkillLooks.ShotOf(archer._tHeroStat_Skill.Index)!.Value.Path;

        Attack(archer, target);
        // Just after the moment of release the arrow is in flight, and the target must not flash
        // yet.
        Host.RunFor(archer.getImpactTime() + 0.1f);
        Assert.Equal(1, Showing(arrow));
        Assert.Null(BodyOf(target).Material);

        // No damage is reported in this test, so the flash can only come from the arrow's arrival.
        Assert.True(Host.RunUntil(() => Showing(arrow) == 0));
        Host.Step(2);
        Assert.Equal("Materials/DmgOpp", BodyOf(target).Material?.Name);
        Host.RunFor(0.45f);
        Assert.Null(BodyOf(target).Material);
    }

    [Fact]
    public void AReusedViewHasNothingOfItsLastUnit()
    {
        Start();
        // At 20 of 100 health the Barbarian shows Fury, which gives the reused view an effect to
        // get rid of, besides the walk, the sleep and the hunter's aim.
        var first = Spawn(Barbarian, seat: 1, At(2, 0), hp: 20);
        var hunter = Spawn(Archer, seat: 0, At(2, -1));
        Walk(first, At(2, 0.9f), At(2, 2));
        Afflict(first, ConditionType.Sleep, 9);
        Attack(hunter, first);
        Host.Step(2);
        Assert.Equal(1, Showing(Effects.Fury));

        Hurt(first, 0);
        Assert.Equal((0, 1), (Showing(Effects.Fury), Showing(Effects.Death)));
        var second = Spawn(Barbarian, seat: 0, At(-2, 0));
        // Both variables now hold the same object. The hunter must have dropped its target, or it
        // would be aiming at the new unit.
        Assert.Same(first, second);
        Assert.Null(hunter._unitTarget);

        Attack(second, hunter);
        Host.RunFor(1.5f);
        // The first unit's walk towards z = 2 must not go on in the second.
        AssertAt(-2, 0, second);
        Assert.Null(BodyOf(second).Material);
        Assert.Equal(0, Showing(Effects.IceBlock) + Showing(Effects.Fury));
    }

    [Fact]
    public void OneTowerTemplateServesOwnedAndNeutralTowers()
    {
        Start();
        var owned = Spawn(Tower, seat: 1);
        Receive(new P2C_ReportDespawn { m_UnitIdx = owned._index });
        var neutral = Spawn(Tower, seat: -1);

        Assert.IsType<NeutralUnit>(Assert.Single(neutral.Object.Components.OfType<ActorUnit>()));
        // The object is reused but its unit component is exchanged. Two of them left on one object
        // would fail the Single above.
        Assert.Same(owned.Object, neutral.Object);
    }

    [Theory]
    [InlineData(null, 60)]
    [InlineData(25, 25)]
    [InlineData(0, 0)]
    public void HealthIsHeldBackWhileAUnitIsBlownToItsSpawnPoint(int? reported, int afterwards)
    {
        Start();
        var unit = Spawn(Swordsman, hp: 60);
        Afflict(unit, ConditionType.Respawned, 1);
        if (reported is { } hp)
            Hurt(unit, hp);
        Host.RunFor(0.5f);
        // Halfway through the flight the old health still counts, even if 0 has been reported.
        Assert.Equal((60, E_STUN, SortingLayers.Sky), (unit._hp, unit.curState(), BodyOf(unit).SortingLayer));

        Host.RunFor(0.6f);
        // Once the second is over the held value applies: 25 is taken over, 0 removes the unit,
        // and without a report it stays at 60.
        Assert.Equal((afterwards, afterwards == 0), (unit._hp, unit.IsRemoved));
    }

    [Fact]
    public void AGiantKeepsItsShareOfHealthAndLeavesAReturnedEffectAlone()
    {
        Start();
        var giant = Spawn(Cyclops, hp: 51);
        Afflict(giant, ConditionType.Big, float.PositiveInfinity);
        // Growth raises the maximum from 100 to 150 and keeps the share: 51 * 1.5 = 76.5, rounded
        // to 77.
        Assert.Equal((77, 150), (giant._hp, giant.getHpMax()));

        Host.RunFor(3);
        // The giant's own growth effect has returned to the pool by now. Taking this many puts it
        // to use again, so the giant's death must not take it away.
        for (int i = 0; i < EffectMgr.UsualPreload; i++)
            EffectMgr.createEffect(Effects.Growth, Vector3.Zero);
        Hurt(giant, 0);
        Assert.Equal(EffectMgr.UsualPreload, Showing(Effects.Growth));
    }

    [Fact]
    public void TheFogHidesAnEnemyUntilItIsSeenOrGivesItselfAway()
    {
        Start();
        var enemy = Spawn(Archer, seat: 1, At(0, 2), MiddleLane);
        var companion = Spawn(Swordsman, seat: 1, At(0.5f, 2), MiddleLane);
        // The bystander is near but in another lane, so it does not lift the fog.
        var bystander = Spawn(Swordsman, seat: 0, At(1, 2));
        Host.Step();
        Assert.True(enemy.IsHidden && companion.IsHidden);
        Assert.Equal(Actor.Parked, enemy._hpBar!.Object.Position);

        Attack(enemy, bystander);
        Host.Step();
        // The attack also gives away the companion beside the attacker.
        Assert.False(enemy.IsHidden || companion.IsHidden);

        // A change of lane closes the circle, but the reveal must run out all the same.
        Receive(new P2C_ReportLine { m_UnitIdx = enemy._index, m_LineIdx = MiddleLane });
        Walk(enemy, At(0, 2), At(0, 2.1f));
        Host.RunFor(3.1f);
        Assert.True(enemy.IsHidden);

        // A unit of the viewer's side in the same lane reveals the enemy without any attack.
        Spawn(Swordsman, seat: 0, At(0, 0.5f), MiddleLane);
        Host.Step();
        Assert.False(enemy.IsHidden);
    }

    [Fact]
    public void BardsAndDrummersShareTheSlotsOfTheirSpawnPoint()
    {
        Start();
        int cap = Controls.GamePopManager!.MaxPop;
        ActorUnit[] band = [Spawn(Bard), Spawn(Drummer), Spawn(Bard), Spawn(Bard, seat: 1)];
        // Bards and Drummers count through the same slots, but each seat has its own, so the
        // enemy's Bard starts again at 0.
        Assert.Equal([0, 1, 2, 0], band.Cast<StationedUnit>().Select(unit => unit._idxSpawnPos));
        Assert.Equal(cap + 4, Controls.GamePopManager.MaxPop);

        Hurt(band[1], 0);
        // The whole bonus of 4 goes with the Drummer, so the Bards add nothing to the limit.
        Assert.Equal(cap, Controls.GamePopManager.MaxPop);
        // The new Bard takes slot 1, which the Drummer left free, and not the next one after slot
        // 2.
        AssertAt(0.1f, -0.09f, Spawn(Bard));
    }

    [Fact]
    public void APassengerRidesAlongAndAMouthfulIsHiddenUntilItIsSpatOut()
    {
        Start();
        var carrier = Spawn(Cyclops, at: At(2, 0));
        var rider = Spawn(Swordsman, at: At(2, -0.5f));
        Afflict(rider, ConditionType.Transported, float.PositiveInfinity);
        Receive(new P2C_ReportReaction
        {
            m_ReactionType = (byte)ReactionType.Transported,
            m_UnitIdx = carrier._index,
            m_TargetIdx = rider._index,
        });
        Afflict(rider, ConditionType.Swallowed, float.PositiveInfinity);
        Walk(carrier, At(2, 0), At(2, 0.5f));
        Host.RunFor(3);
        // The rider started half a unit behind, and is now exactly where its carrier is.
        AssertAt(2, 0.5f, rider);
        Assert.True(rider.IsHidden);

        Afflict(rider, ConditionType.Swallowed, 0);
        Afflict(rider, ConditionType.Transported, 0);
        Host.RunFor(0.1f);
        Assert.Equal((false, E_MOVE), (rider.IsHidden, rider.curState()));
    }

    [Fact]
    public void ADelayedEffectEndsWithItsScene()
    {
        Start();
        EffectMgr.instance.createEffectDelay(Effects.CatapultRubble, Vector3.Zero, 1, 1, bRotRand: true);
        Host.Load(BlankScene);
        Host.RunFor(2);
        Assert.Empty(Host.Errors);
    }
}
