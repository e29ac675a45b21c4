namespace SNetwork;

/// <summary>An error on a session, a connect attempt or the listener.</summary>
public sealed record SNetEventException(long SessionKey, Exception Except) : INetEvent
{
    public EventType GetEventType() => EventType.Exception;
}
