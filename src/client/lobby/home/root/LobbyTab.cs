namespace Lanekeep.Client;

/// <summary>The lobby's tabs, from left to right.</summary>
public enum LobbyTab
{
    Units,
    Stages,
    Home,
    Community,
    Shop,
}
