namespace Lanekeep.Client;

/// <summary>Why a tap or a placement was refused.</summary>
public enum NoticeMessage
{
    /// <summary>The card before it in its line has no contract yet.</summary>
    NotContract0,

    /// <summary>Too little mana for the contract.</summary>
    NotContract1,

    /// <summary>Too little mana to create a unit.</summary>
    NotManaBuild,

    /// <summary>The population is full.</summary>
    InguOver,
    NotSelected,
    SlotFull,
    CollTime,
    UnitFull,

    /// <summary>No unit of the card is in stock.</summary>
    NotBuild,
}
