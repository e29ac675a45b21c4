namespace Lanekeep.Client;

/// <summary>Shows that the unit was hurt.</summary>
public sealed class StateDamage : StateBase
{
    public override void enter() => _actor.damage();
}
