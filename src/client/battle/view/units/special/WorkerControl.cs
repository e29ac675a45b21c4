namespace Lanekeep.Client;

/// <summary>Marks a template as a worker. Its mana and its lifetime are the server's to count.</summary>
public sealed class WorkerControl : Component
{
    /// <summary>Whether the worker is the player's own.</summary>
    public bool IsPlayer { get; set; } = true;

    public bool IsStarted { get; private set; }

    public void SetTimeState(TimeState state)
    {
        if (state is TimeState.Play or TimeState.Stop)
            IsStarted = state == TimeState.Play;
    }
}
