namespace Lanekeep.Client;

/// <summary>The names of the scenes between two battles.</summary>
public static class LobbyScene
{
    public const string Lobby = "Lobby";
    public const string Waiting = "Waiting";
}
