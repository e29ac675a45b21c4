namespace Lanekeep.Client;

/// <summary>Slides to the move point without walking.</summary>
public sealed class StateKnockBack : StateBase
{
    public override void enter() => _actor.idle();

    public override void update() => _actor.updateMove();
}
