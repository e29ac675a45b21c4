namespace Lanekeep.Platform;

public record PXPlayer(string playerId);

/// <summary>The player of this device.</summary>
public sealed record PXLocalPlayer(string playerId, PXIdpProfile idpProfile) : PXPlayer(playerId)
{
    /// <summary>Null while nobody is logged in.</summary>
    public static PXLocalPlayer? currentPlayer => Device.Publisher.CurrentPlayer;
}
