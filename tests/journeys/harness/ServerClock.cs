using System.Collections.Concurrent;

namespace Lanekeep.Journeys;

/// <summary>A journey's time as its server reads it: real time at some speed, plus all that was skipped.</summary>
sealed class ServerClock(SharedTime shared) : TimeProvider
{
    /// <summary>Hours away from the daily reset, so that no journey meets one by accident.</summary>
    static readonly DateTimeOffset Start = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    readonly Lock _gate = new();
    long _realMark = System.GetTimestamp();
    TimeSpan _atMark;
    float _speed = 1;

    /// <summary>What the server's thread has logged as errors. That thread is known by its clock.</summary>
    public ConcurrentQueue<string> Errors { get; } = [];

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    TimeSpan SinceMark => System.GetElapsedTime(_realMark) * _speed;

    public override DateTimeOffset GetUtcNow() => Start.AddTicks(GetTimestamp());

    public override long GetTimestamp()
    {
        lock (_gate)
            return (_atMark + SinceMark + shared.Gained).Ticks;
    }

    public void SetSpeed(float speed)
    {
        lock (_gate)
            (_atMark, _realMark, _speed) = (_atMark + SinceMark, System.GetTimestamp(), speed);
    }

    public void PutForward(TimeSpan time)
    {
        lock (_gate)
            _atMark += time;
    }
}
