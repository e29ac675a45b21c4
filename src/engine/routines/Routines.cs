namespace Lanekeep.Engine;

/// <summary>Every running routine. They resume in the order in which they were started.</summary>
public static class Routines
{
    static readonly List<Routine> Running = [];

    /// <summary>Runs a routine up to its first wait. Without an owner it outlives the scene.</summary>
    public static Routine Start(IEnumerator<Wait> steps, Component? owner = null)
    {
        var routine = new Routine(steps, owner);
        if (owner is { IsAlive: false })
        {
            routine.Stop();
            return routine;
        }

        Running.Add(routine);
        routine.Step();
        return routine;
    }

    /// <summary>A delayed call that belongs to no object, and so outlives the scene.</summary>
    public static Routine Delay(float seconds, Action callback, bool realTime = false) =>
        Start(CallAfter(seconds, callback, realTime));

    internal static IEnumerator<Wait> CallAfter(float seconds, Action callback, bool realTime)
    {
        yield return realTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
        callback();
    }

    internal static void Resume()
    {
        for (int i = 0; i < Running.Count; i++)
            Running[i].ResumeIfDue();
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Clear()
    {
        for (int i = 0; i < Running.Count; i++)
            Running[i].Stop();
        Running.Clear();
    }
}
