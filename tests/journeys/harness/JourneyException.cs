namespace Lanekeep.Journeys;

/// <summary>The game did not do what the journey expected. The message says what was on screen instead.</summary>
public sealed class JourneyException(string message) : Exception(message);
