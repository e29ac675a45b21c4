namespace Lanekeep.Client;

/// <summary>A unit view's states, one of each kind, and which of them is current.</summary>
public sealed class ActorFSM
{
    readonly Dictionary<StateBase.eTypeState, StateBase> _States = [];

    public StateBase? _curState { get; private set; }

    /// <summary>Registers a state, in place of any other of that kind.</summary>
    public void addState(StateBase.eTypeState eState, StateBase su, ActorUnit actor)
    {
        su._eState = eState;
        su._actor = actor;
        _States[eState] = su;
    }

    public StateBase getState(StateBase.eTypeState eState) => _States[eState];

    /// <summary>Changes the state whatever the current one is, even death.</summary>
    public void changeState(StateBase.eTypeState eState)
    {
        _curState?.leave();
        _curState = getState(eState);
        _curState.enter();
    }
}
