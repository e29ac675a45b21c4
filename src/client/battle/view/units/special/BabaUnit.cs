/*
 * Derives one of three states from the share of health left and keeps a follow effect to match.
 * initActor starts in the first state, which has no effect; updateEffect swaps effects only when
 * the state changes, in either direction.
 */
namespace Lanekeep.Client;

/// <summary>The barbarian, whose rage shows as his health falls. His clones keep calm.</summary>
public sealed class BabaUnit : ActorUnit
{
    public const int UnitId = 9;

    const float CalmAbove = 0.6f;
    const float AngryAbove = 0.3f;

    public enum eTypeBaBaState
    {
        E_STEP_1,
        E_STEP_2,
        E_STEP_3,
    }

    public eTypeBaBaState _eBabaState { get; private set; }

    string? Aura => _eBabaState switch
    {
        eTypeBaBaState.E_STEP_2 => Effects.Anger,
        eTypeBaBaState.E_STEP_3 => Effects.Fury,
        _ => null,
    };

    public override void initActor()
    {
        base.initActor();
        _eBabaState = eTypeBaBaState.E_STEP_1;
    }

    protected override void updateEffect()
    {
        // A limit belongs to the angrier step: 60 of 100 health is already E_STEP_2, and 30 is
        // E_STEP_3.
        var state = ((float)_hp / getHpMax()) switch
        {
            > CalmAbove => eTypeBaBaState.E_STEP_1,
            > AngryAbove => eTypeBaBaState.E_STEP_2,
            _ => eTypeBaBaState.E_STEP_3,
        };
        if (_bClone || state == _eBabaState)
            return;

        // Must run before _eBabaState changes, because Aura reads that field to name the effect to
        // remove.
        if (Aura is { } last)
            delFollowEffect(last);
        _eBabaState = state;
        if (Aura is { } next)
            addFollowEffect(next, bCheckContain: true)?.LocalPosition = getCenterPos() - Position;
    }
}
