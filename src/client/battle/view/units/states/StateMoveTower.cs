namespace Lanekeep.Client;

/// <summary>Stands in for walking in units that stay at their spawn point.</summary>
public sealed class StateMoveTower : StateBase
{
    public override void enter() => _actor.changeState(eTypeState.E_IDLE);
}
