using System.Collections.Concurrent;

namespace Lanekeep.Engine;

/// <summary>One frame of the game, in the order that every screen relies on. A host calls it, then draws.</summary>
public static class GameLoop
{
    static readonly ComponentSchedule Schedule = new();
    static readonly ConcurrentQueue<Action> Posted = new();

    /// <summary>
    /// True from a scene change to the next frame. The new scene has not filled itself in yet, so a window keeps
    /// its last picture.
    /// </summary>
    public static bool SceneIsFresh { get; private set; }

    public static bool IsPaused { get; private set; }

    /// <param name="elapsed">Real seconds since the last frame.</param>
    public static void RunFrame(float elapsed)
    {
        GameTime.BeginFrame(elapsed);
        Input.BeginFrame();
        Schedule.RunFirstFrames();
        while (GameTime.NextFixedStep())
        {
            Schedule.RunFirstFrames();
            Schedule.Run(static component => component.OnFixedStep());
        }

        Schedule.Run(static component => component.OnFrame());
        RunPosted();
        Routines.Resume();
        Tween.AdvanceAll();
        Schedule.RunAll(static component => component.OnAnimate());
        Scenes.DestroyDoomed();
        SceneIsFresh = Scenes.ApplyPendingLoad();
        Schedule.RunAll(static component => component.OnLayout());
        Schedule.DropStopped();
    }

    /// <summary>Has the main thread run a callback in its next frame. Any thread may call this.</summary>
    public static void Post(Action callback) => Posted.Enqueue(callback);

    /// <summary>Tells every running component that the application was paused or has resumed.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Schedule.RunAll(static component => component.OnApplicationPause(IsPaused));
    }

    /// <summary>Destroys every object, the lasting ones too, and starts time afresh.</summary>
    public static void Reset()
    {
        Scenes.Clear();
        Routines.Clear();
        Tween.Clear();
        Jitter.Reset();
        Schedule.DropStopped();
        Posted.Clear();
        Input.Reset();
        GameTime.Reset();
        IsPaused = false;
    }

    internal static void Track(Component component) => Schedule.Add(component);

    static void RunPosted()
    {
        for (int waiting = Posted.Count; waiting > 0 && Posted.TryDequeue(out var callback); waiting--)
            Log.Guard(callback);
    }
}
