namespace Lanekeep.Client;

/// <summary>What the button of a card request offers. Helping is for a friend's, the rest for the own one.</summary>
public enum TradeButtonState
{
    Unset = -1,
    CanHelp,
    CannotHelp,
    CanRequest,
    CoolingDown,
}
