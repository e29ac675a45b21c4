using System.Collections.Concurrent;

namespace Lanekeep.Journeys;

/// <summary>A journey's time as its server reads it: all that was played, plus all that was skipped.</summary>
sealed class ServerClock(SharedTime shared) : TimeProvider
{
    /// <summary>Hours away from the daily reset, so that no journey meets one by accident.</summary>
    static readonly DateTimeOffset Start = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    long _skippedTicks;

    /// <summary>What the server's thread has logged as errors. That thread is known by its clock.</summary>
    public ConcurrentQueue<string> Errors { get; } = [];

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Start.AddTicks(GetTimestamp());

    public override long GetTimestamp() => shared.Played.Ticks + Interlocked.Read(ref _skippedTicks);

    public void PutForward(TimeSpan time) => Interlocked.Add(ref _skippedTicks, time.Ticks);
}
