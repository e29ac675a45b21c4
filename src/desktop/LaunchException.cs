namespace Lanekeep.Desktop;

/// <summary>The game cannot start. The message is one line for the player that says why.</summary>
public sealed class LaunchException(string message) : Exception(message);
