using System.Net.Sockets;

namespace SNetwork;

/// <summary>The listener took a connection, which has no session key yet.</summary>
public sealed record SNetEventAccept(Socket Session) : INetEvent
{
    public EventType GetEventType() => EventType.Accept;
}
