namespace Lanekeep.Client;

/// <summary>How far a card is from being unlocked for this battle.</summary>
public enum ContractState
{
    /// <summary>The first state; later, a base card that is short of mana.</summary>
    NotContract,

    /// <summary>A higher card that is short of mana.</summary>
    NoneMana,

    /// <summary>A higher card that waits for the contract of the one before it.</summary>
    NoneTree,
    AbleContract,
    Contracting,
    SuccessContract,
}

/// <summary>Whether a card can create a unit, or is doing so.</summary>
public enum BuildState
{
    NotBuild,
    AbleBuild,
    Building,
}

/// <summary>Tells the answer to an own create request from the stock that the server sends after a rejoin.</summary>
public enum BuildRequest
{
    NotBuild,
    RequestBuild,
    ResultBuild,
}

public enum ContractRequest
{
    NotContract,
    RequestContract,
    ResultContract,
}

/// <summary>Which of a card's timers is running.</summary>
public enum CardTimeState
{
    NotEvent,
    Building,
    Contracting,
}
