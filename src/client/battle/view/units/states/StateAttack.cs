/*
 * Starts the attack on entry and counts the impact time down in update, firing attackEvent at most
 * once per entry. The countdown runs only in update, so an attack left before its impact gets no
 * event from this state.
 */
namespace Lanekeep.Client;

/// <summary>Plays one attack, whose event fires at the skill's impact time.</summary>
public sealed class StateAttack : StateBase
{
    float _fAttackEvtTick;
    bool _eventIsPending;

    public override void enter()
    {
        _actor.attack();
        _fAttackEvtTick = _actor.getImpactTime();
        _eventIsPending = true;
        Trace("attack");
    }

    public override void update()
    {
        if (_eventIsPending)
            CountDown();
        _actor.updateRevision();
    }

    void CountDown()
    {
        _fAttackEvtTick -= GameTime.Delta;
        if (_fAttackEvtTick >= 0)
            return;

        // Cleared before the event, so that an attack entered from within attackEvent keeps its
        // own pending flag.
        _eventIsPending = false;
        Trace("attack event");
        _actor.attackEvent();
    }

    void Trace(string what)
    {
        if (GameMgr.instance._bDebugMode)
            Log.Debug(FormattableString.Invariant($"Unit {_actor._index}: {what} at {GameTime.Now:0.00}"));
    }
}
