namespace Lanekeep.Desktop;

/// <param name="ProfileFolder">Holds the preferences, secrets, bundle cache, logs and the local server's data.</param>
/// <param name="ServerUrl">The content server to use; without one the game starts its own.</param>
/// <param name="Scene">A scene to open directly, without the start-up and its login.</param>
public sealed record LaunchOptions(string ProfileFolder, string? ServerUrl = null, string? Scene = null);
