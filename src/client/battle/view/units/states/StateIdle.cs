namespace Lanekeep.Client;

/// <summary>Stands until the next report.</summary>
public sealed class StateIdle : StateBase
{
    public override void enter() => _actor.idle();
}
