namespace Lanekeep.Journeys;

/// <summary>What came of a spell of random play.</summary>
/// <param name="Seconds">The game time that it took.</param>
/// <param name="Seen">The scenes and screens that were shown since the client started.</param>
/// <param name="HasQuit">Whether it ended because the game did.</param>
sealed record Stint(double Seconds, string[] Seen, bool HasQuit);
