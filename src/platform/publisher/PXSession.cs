namespace Lanekeep.Platform;

/// <summary>The session with the publisher's platform.</summary>
public static class PXSession
{
    /// <summary>The current player's proof of identity, or an empty text. Never log it.</summary>
    public static string accessToken => Device.Publisher.AccessToken;

    /// <summary>Answers with the result and whether a player is still logged in.</summary>
    public static void Start(Action<PXResult, bool> callback) => Device.Publisher.Start(callback);

    public static void Pause(Action<PXResult>? callback = null) => Device.Publisher.Pause(callback);

    public static void Resume(Action<PXResult>? callback) => Device.Publisher.Resume(callback);
}
