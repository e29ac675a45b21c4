namespace SNetwork;

/// <summary>One whole body has arrived, still ciphered. The array belongs to whoever takes the event.</summary>
public sealed record SNetEventRecv(long SessionKey, byte[] Packet) : INetEvent
{
    public EventType GetEventType() => EventType.Recv;
}
