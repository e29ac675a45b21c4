using System.Text.Json;

namespace Lanekeep.Journeys;

/// <summary>What a <see cref="RemoteCall"/> returned, or why it failed.</summary>
sealed record RemoteReply(JsonElement? Result, string? Failure = null);
