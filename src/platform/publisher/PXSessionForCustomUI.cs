namespace Lanekeep.Platform;

/// <summary>Logging in and out from the game's own screens.</summary>
public static class PXSessionForCustomUI
{
    public static void Login(PXIdpCode provider, Action<PXResult>? callback) =>
        Device.Publisher.Login(provider, callback);

    /// <summary>Attaches an identity provider to the current player.</summary>
    public static void Connect(PXIdpCode provider, Action<PXResult>? callback) =>
        Device.Publisher.Connect(provider, callback);

    public static void Logout(Action<PXResult>? callback) => Device.Publisher.Logout(callback);
}
