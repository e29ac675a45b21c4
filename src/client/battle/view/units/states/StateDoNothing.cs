namespace Lanekeep.Client;

/// <summary>Stands in for walking in castles and monsters.</summary>
public sealed class StateDoNothing : StateBase
{
    public override void enter() => _actor.changeState(eTypeState.E_IDLE);
}
