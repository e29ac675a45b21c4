namespace Lanekeep.Client;

/// <summary>Removes the view. Only a new use of its object leaves this state.</summary>
public sealed class StateDie : StateBase
{
    public override void enter() => _actor.die();
}
