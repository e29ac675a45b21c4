namespace Lanekeep.Server;

/// <summary>What a player's row in a friend list shows.</summary>
readonly record struct Presence(bool Online, bool Lobby, bool Match, int Medal, int TeamMedal);
