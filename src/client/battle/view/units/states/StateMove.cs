/*
 * Drops the target and starts the walk on entry, then moves the unit at each update and adds dust
 * while the Dash condition is active.
 */
using static Global.CDefine;

namespace Lanekeep.Client;

/// <summary>Walks to the move point, and raises dust while dashing.</summary>
public class StateMove : StateBase
{
    const float DustInterval = 0.5f;
    static readonly Vector3 DustOffset = new(0, 0, 0.2f);

    float _fTickDashEffect;

    public override void enter()
    {
        _actor._unitTarget = null;
        _actor.move();
        _actor.playMoveSnd();
    }

    public override void update()
    {
        _actor.updateMove();
        if (_actor._conditionMgr.isActive(ConditionType.Dash))
            RaiseDust();
    }

    void RaiseDust()
    {
        // Grows only while dashing and is not reset on entry, so time left from an earlier dash
        // counts towards the next puff.
        _fTickDashEffect += GameTime.Delta;
        if (_fTickDashEffect <= DustInterval)
            return;

        _fTickDashEffect = 0;
        EffectMgr.createEffect(Effects.DashDust, _actor.Position + DustOffset);
    }
}
