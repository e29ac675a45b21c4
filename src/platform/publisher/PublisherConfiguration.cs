namespace Lanekeep.Platform;

/// <summary>How the game introduces itself to the publisher's platform.</summary>
/// <param name="ServerType">"real" for the live service, "qa" for the test service.</param>
public sealed record PublisherConfiguration(
    string AppId, string AppSecret, string Market, string AppVersion, string ServerType)
{
    /// <summary>Leaves the secret out.</summary>
    public override string ToString() => $"{AppId} {AppVersion} ({Market}, {ServerType})";
}
