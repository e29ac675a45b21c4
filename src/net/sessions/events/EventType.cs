/*
 * Names the kinds of network event; each event record returns its own from GetEventType.
 */
namespace SNetwork;

public enum EventType
{
    Close,
    Accept,
    Connect,
    Recv,
    Exception,
}
