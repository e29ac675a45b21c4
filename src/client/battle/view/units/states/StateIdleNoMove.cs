namespace Lanekeep.Client;

/// <summary>The rest of a unit that never walks.</summary>
public sealed class StateIdleNoMove : StateBase
{
    public override void enter() => _actor.idle();
}
