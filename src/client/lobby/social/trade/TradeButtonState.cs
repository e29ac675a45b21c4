namespace Lanekeep.Client;

/// <summary>What the button of a card request offers. The first two are a friend's, the others the player's own.</summary>
public enum TradeButtonState
{
    Unset = -1,
    CanHelp,
    CannotHelp,
    CanRequest,
    CoolingDown,
}
