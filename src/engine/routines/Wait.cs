namespace Lanekeep.Engine;

/// <summary>What a routine waits for. No wait ends in the frame in which it began.</summary>
public readonly struct Wait
{
    Wait(float seconds, bool realTime, object? pending)
    {
        Duration = seconds;
        IsRealTime = realTime;
        Pending = pending;
    }

    /// <summary>Until the next frame, whatever the time scale.</summary>
    public static Wait Frame => default;

    internal float Duration { get; }

    internal bool IsRealTime { get; }

    object? Pending { get; }

    internal bool IsStillPending => Pending switch
    {
        Routine routine => routine.IsRunning,
        Task task => !task.IsCompleted,
        Func<bool> condition => !condition(),
        _ => false,
    };

    public static implicit operator Wait(Routine routine) => new(0, false, routine);

    public static implicit operator Wait(Task operation) => new(0, false, operation);

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);
}
