namespace Lanekeep.Client;

/// <summary>The names of the scenes between the launch and the lobby.</summary>
public static class BootScene
{
    public const string Start = "_Start";
    public const string Permission = "Permission";
    public const string Splash = "OrvikSplash";
    public const string Logo = "Logo";
    public const string Intro = "Intro";
    public const string Config = "Config";
    public const string Patcher = "Patcher";
    public const string Provision = "Provision";
    public const string Title = "Title";
    public const string Login = "Login";
    public const string LoadLobby = "LoadLobby";
    public const string Loading = "Loading";

    /// <summary>The scene after the permissions: Korean players see the publisher's splash first.</summary>
    public static string AfterPermissions => GameMgr.instance.isKorean() ? Splash : Config;
}
