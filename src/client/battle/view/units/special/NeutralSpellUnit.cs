namespace Lanekeep.Client;

/// <summary>The golem in the middle of the field, which leaves a spell to whoever brings it down.</summary>
public sealed class NeutralSpellUnit : NeutralUnit
{
    public override void initActor()
    {
        base.initActor();
        showAperture();
        Play._neutralUnit = this;
        EffectMgr.createEffect(Effects.MonsterRises, EffectMgr.UsualPreload, 0);
    }
}
