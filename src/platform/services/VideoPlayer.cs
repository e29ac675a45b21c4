namespace Lanekeep.Platform;

public enum VideoState
{
    NotReady,
    Playing,
    Paused,
    Stopped,
    Ended,
    Error,
}

/// <summary>Stands in for a video player: it shows nothing, and every video ends after a moment.</summary>
public sealed class VideoPlayer : Component
{
    const float LengthSeconds = 1.5f;

    public event Action? Ended;

    /// <summary>Raised with an error code and its detail.</summary>
    public event Action<int, int>? Failed;

    public VideoState State { get; private set; }
    public float Volume { get; set; } = 1;
    public float PositionSeconds { get; private set; }

    public void Play(string fileName)
    {
        Log.Info($"Video \"{fileName}\" (not shown)");
        PositionSeconds = 0;
        State = VideoState.Playing;
    }

    public void Pause()
    {
        if (State == VideoState.Playing)
            State = VideoState.Paused;
    }

    /// <summary>Stops and rewinds, without the end event.</summary>
    public void Stop()
    {
        State = VideoState.Stopped;
        PositionSeconds = 0;
    }

    /// <summary>Makes the video fail, for tests.</summary>
    public void Fail(int code, int detail)
    {
        State = VideoState.Error;
        Failed?.Invoke(code, detail);
    }

    protected override void OnFrame()
    {
        if (State != VideoState.Playing)
            return;

        PositionSeconds += GameTime.RealDelta;
        if (PositionSeconds < LengthSeconds)
            return;

        State = VideoState.Ended;
        Ended?.Invoke();
    }
}
