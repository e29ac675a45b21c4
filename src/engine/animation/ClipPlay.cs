namespace Lanekeep.Engine;

/// <summary>How far one play of a clip has come.</summary>
sealed class ClipPlay(Clip clip, List<Action<float>> tracks, float startTime)
{
    int _nextEvent = clip.Events.Count(clipEvent => clipEvent.Time < startTime);
    bool _entered;

    public Clip Clip => clip;

    public List<Action<float>> Tracks => tracks;

    public long FirstFrame { get; } = GameTime.FrameCount;

    public float Time { get; set; } = startTime;

    /// <summary>The state's enter hook, the first time that it is asked for.</summary>
    public Action? TakeEnterHook()
    {
        var hook = _entered ? null : clip.Entered;
        _entered = true;
        return hook;
    }

    public (float Time, Action Callback)? TakeEventDueBy(float time) =>
        _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= time ? clip.Events[_nextEvent++] : null;

    public void StartOver()
    {
        Time -= clip.Length;
        _nextEvent = 0;
    }
}
