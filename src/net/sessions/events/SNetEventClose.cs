namespace SNetwork;

/// <summary>A session has closed. It is the last event of its key.</summary>
public sealed record SNetEventClose(long SessionKey, CloseType Type) : INetEvent
{
    public EventType GetEventType() => EventType.Close;
}
