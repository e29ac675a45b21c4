/*
 * Builds what the tables and the effect list name and checks that it suits its use. Units go
 * through Spawn in a running battle, while effects are built straight from their templates and
 * then matched with the skills that show them. Two smaller tests cover the choice of health bar by
 * hitbox and the labels of debug mode.
 */
namespace Lanekeep.Client.Tests;

/// <summary>Proves that whatever the tables and the code name for the battlefield has a template that works.</summary>
public sealed class FieldTemplateCheck : FieldTest
{
    [Fact]
    public void EveryUnitOfTheTablesIsShownAsItself()
    {
        Start();
        foreach (var row in DBHeroStat_BaseTable.instance.GetRowList())
        {
            var unit = Spawn(row.Index, seat: 1);
            Assert.NotNull(BodyOf(unit).Sprite);
            // Castles are left out of this check. Other units must carry the animation set of
            // their own row, which would reveal a template borrowed from another unit.
            if (unit is not NexusUnit)
                Assert.Equal(row.Index, unit.Object.GetComponentInChildren<UnitAniControl>()!._unitId);
        }
    }

    [Fact]
    public void EveryEffectHasARecipeAndProjectilesLastUntilTheyArrive()
    {
        // Each effect is built once and kept by path, so that the loop over the skills below can
        // look it up without building it again.
        var effects = EffectTemplates.Paths.ToDictionary(path => path, path => Resources.LoadTemplate(path)!.Build());
        Assert.All(effects.Values, effect => Assert.NotNull(effect.GetComponent<Effect>()));

        foreach (var skill in DBHeroStat_SkillTable.instance.GetRowList())
        {
            // A projectile has to stay until it reaches its target, so it needs a speed above zero
            // and must not carry the EffectOption that makes an effect return by itself.
            if (SkillLooks.ShotOf(skill.Index) is { } shot)
                Assert.True(skill.ProjectileSpeed > 0 && !ReturnsByItself(shot.Path), shot.Path);

            string?[] flashes = [SkillLooks.CastOf(skill.Index), SkillLooks.HitOf(skill.Index, isCritical: true)];
            // A skill may have no cast or hit effect; OfType drops those nulls. The effects that
            // remain must end by themselves.
            Assert.All(flashes.OfType<string>(), path => Assert.True(ReturnsByItself(path), path));
        }

        bool ReturnsByItself(string path) => effects[path].GetComponent<EffectOption>() is not null;
    }

    [Theory]
    [InlineData(0.2f, "hpBar1")]
    [InlineData(0.3f, "hpBar2")]
    [InlineData(0.4f, "hpBar3")]
    [InlineData(0.45f, "hpBar4")]
    public void AHealthBarSuitsItsUnitsSize(float hitbox, string template) =>
        Assert.Equal(template, Resources.LoadTemplate(HpBar.PathFor(hitbox))?.Name);

    [Fact]
    public void TheDebugModeLabelsUnitsAndTheirLosses()
    {
        Game._bDebugMode = true;
        Start();
        var unit = Spawn(Swordsman);
        Afflict(unit, CDefine.ConditionType.MoveSlow, 5);
        // Hurt takes the health that is left, so 63 of 100 makes the label show a loss of 37.
        Hurt(unit, 63);
        Host.RunFor(0.1f);
        Assert.Equal(("MoveSlow", "37"), (TextOf("TextDebug"), TextOf("CombatText")));
    }
}
