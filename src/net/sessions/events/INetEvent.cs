namespace SNetwork;

/// <summary>Something that happened on an I/O thread and that the main thread must learn.</summary>
public interface INetEvent
{
    EventType GetEventType();
}
