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
