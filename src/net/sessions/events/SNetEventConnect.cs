using System.Net.Sockets;

namespace SNetwork;

/// <summary>A connect attempt has finished. Only a successful one has a connection.</summary>
public sealed record SNetEventConnect(bool Result, Socket? Session, long SessionKey) : INetEvent
{
    public EventType GetEventType() => EventType.Connect;
}
