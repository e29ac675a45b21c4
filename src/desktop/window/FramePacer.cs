namespace Lanekeep.Desktop;

/// <summary>Spaces frames evenly by sleeping, and measures the time between them.</summary>
sealed class FramePacer(TimeProvider clock)
{
    readonly long _start = clock.GetTimestamp();
    TimeSpan _lastFrame;
    TimeSpan _due;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last one began.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var period = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        var now = clock.GetElapsedTime(_start);

        // Deadlines follow one another, so oversleeping does not add up; after a slow frame there is no catching up.
        _due += period;
        if (_due > now)
            SDL.SDL3.SDL_DelayNS((ulong)(_due - now).TotalNanoseconds);
        else
            _due = now;

        now = clock.GetElapsedTime(_start);
        var elapsed = now - _lastFrame;
        _lastFrame = now;
        return (float)elapsed.TotalSeconds;
    }
}
