namespace Lanekeep.Client;

/// <summary>Going after an enemy looks like any other walk.</summary>
public sealed class StateChase : StateMove;
