/*
 * Checks how a castle's health turns into its damage step, its team's score and its effects.
 * Health arrives through FieldTest's Hurt, and the viewer sits on seat 0, so the castle of seat 1
 * counts for the enemy team.
 */
namespace Lanekeep.Client.Tests;

public sealed class CastleViewTests : FieldTest
{
    /// <summary>
    /// With limits of 66, 33 and 0 out of 100, health 70 is step 0, 60 is step 1 and 20 is step 2.
    /// The step falls again when health rises, as from 20 to 50, but 0 is final: the later 80
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 70, 60, 20 }, 2)]
    [InlineData(new[] { 20 }, 2)]
    [InlineData(new[] { 20, 50 }, 1)]
    [InlineData(new[] { 50, 90 }, 0)]
    [InlineData(new[] { 0 }, 3)]
    [InlineData(new[] { 50, 0, 0, 80 }, 3)]
    public void TheScoreIsTheDamageStep(int[] reports, int step)
    {
        Start();
        Controls.ServerDefineValue!.NexusHp = [0.66f, 0.33f, 0];
        var castle = Spawn(Castle, seat: 1, At(0, 3));
        foreach (int hp in reports)
            Hurt(castle, hp);

        Assert.Equal((step, step, 0), (castle.getHpStep(), Battle._enemyTeamHP, Battle._myTeamHP));
        Assert.Equal(step is 1 or 2 ? 1 : 0, Effects.CastleFires.Sum(Showing));
        // Reporting 0 twice must still give a single explosion.
        Assert.Equal(step == NexusUnit.DestroyedStep ? 1 : 0, Showing(Effects.CastleExplosion));
    }

    [Fact]
    public void ACastleThatFellBeforeARejoinIsOneRuinUnderTheUnits()
    {
        Start();
        var ruin = Spawn(Castle, seat: 1, hp: 0, index: 7);
        Spawn(Castle, seat: 1, hp: 0, index: 7);
        Host.RunFor(0.5f);

        Assert.Same(ruin, Assert.Single(Battle._listNexuses));
        Assert.Equal(NexusUnit.DestroyedStep, Battle._enemyTeamHP);
        Assert.Equal(SortingLayers.Shadow, BodyOf(ruin).SortingLayer);
        Assert.Contains("step3", BodyOf(ruin).Sprite!.Name, StringComparison.Ordinal);
    }
}
