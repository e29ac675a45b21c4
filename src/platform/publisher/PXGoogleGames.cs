/*
 * Passes each call straight to Device.Publisher and keeps no state of its own; login and logout
 * are one publisher call that differs only in its flag.
 */
namespace Lanekeep.Platform;

/// <summary>The store's games service, which keeps achievements.</summary>
public static class PXGoogleGames
{
    public static bool isLoggedIn => Device.Publisher.IsGamesServiceLoggedIn;

    public static void Login(Action<PXResult>? callback) => Device.Publisher.SetGamesServiceLogin(true, callback);

    public static void Logout(Action<PXResult>? callback) => Device.Publisher.SetGamesServiceLogin(false, callback);

    public static void UnlockAchievement(string id) => Device.Publisher.UnlockAchievement(id);
}
