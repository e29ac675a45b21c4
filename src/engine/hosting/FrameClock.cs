namespace Lanekeep.Engine;

/// <summary>A clock that moves only when told to. Any thread may read it.</summary>
public sealed class FrameClock(DateTimeOffset start) : TimeProvider
{
    long _elapsedTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => start.AddTicks(GetTimestamp());

    public override long GetTimestamp() => Interlocked.Read(ref _elapsedTicks);

    public void Advance(TimeSpan time) => Interlocked.Add(ref _elapsedTicks, time.Ticks);
}
