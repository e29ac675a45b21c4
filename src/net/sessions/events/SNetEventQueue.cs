namespace SNetwork;

/// <summary>The one road from the I/O threads to the main thread: first in, first out.</summary>
public sealed class SNetEventQueue
{
    readonly Queue<INetEvent> m_EventQueue = new();

    /// <summary>Raised on the pushing thread after each push. A handler must return at once.</summary>
    public event Action? Pushed;

    public void Push(INetEvent netEvent)
    {
        lock (m_EventQueue)
            m_EventQueue.Enqueue(netEvent);
        Pushed?.Invoke();
    }

    /// <summary>Removes the oldest event; null when there is none.</summary>
    public INetEvent? Pop()
    {
        lock (m_EventQueue)
            return m_EventQueue.TryDequeue(out var netEvent) ? netEvent : null;
    }
}
