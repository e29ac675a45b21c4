using static Global.CDefine;

namespace Lanekeep.Client;

/// <summary>Is carried by another unit, and has no body of its own meanwhile.</summary>
public sealed class StateTransforted : StateBase
{
    public override void enter()
    {
        _actor.idle();
        _actor.delAgent();
    }

    public override void update()
    {
        if (!_actor._conditionMgr.isActive(ConditionType.Transported))
            _actor.changeState(eTypeState.E_MOVE);
        else if (_actor._actorAttacker is { } carrier)
            _actor.Position = carrier.Position;
    }

    public override void leave() => _actor.addAgent();
}
