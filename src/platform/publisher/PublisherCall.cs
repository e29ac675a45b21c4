namespace Lanekeep.Platform;

/// <summary>The calls whose answers <see cref="OrvikGame.Script"/> can dictate.</summary>
public enum PublisherCall
{
    Start,
    Pause,
    Resume,
    Login,
    Connect,
    Logout,
    GamesService,
    LoadFriends,
    Invite,
}
