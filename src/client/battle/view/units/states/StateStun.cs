namespace Lanekeep.Client;

/// <summary>Stands for as long as a condition holds the unit.</summary>
public sealed class StateStun : StateBase
{
    public override void enter() => _actor.idle();

    public override void update()
    {
        if (!_actor.isStunCondition())
            _actor.changeState(eTypeState.E_MOVE);
    }
}
