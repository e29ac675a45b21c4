using System.Net.Sockets;

namespace SNetwork;

/// <summary>The listener took a connection, which has no session key yet.</summary>
/// <param name="Lease">Counts the connection against the listener's limits until its socket is let go.</param>
public sealed record SNetEventAccept(Socket Session, IDisposable? Lease = null) : INetEvent
{
    public EventType GetEventType() => EventType.Accept;
}
