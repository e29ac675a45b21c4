namespace Lanekeep.Server;

/// <summary>What every way into a battle has in common.</summary>
static class Entry
{
    /// <summary>Checks that the player is free to fight and, if so, makes that deck the current one.</summary>
    public static Result TakeUpDeck(this Player player, int deckIdx)
    {
        if (player.Data.DeckList.ElementAtOrDefault(deckIdx) is null)
            return Result.PacketError;
        if (player.InMatch)
            return Result.MatchAlready;

        // Medals would lift a player's tier in the middle of the tutorial, which comes before the nickname.
        if (!player.IsListed)
            return Result.MatchImpossible;

        player.Edit().DeckIdx = deckIdx;
        return Result.Success;
    }

    /// <summary>Marks the player as taken, from the search on. The client says when it is back in the lobby.</summary>
    public static void EnterMatch(this Player player)
    {
        player.InLobby = false;
        player.InMatch = true;
    }
}
