namespace PlayServer;

/// <summary>A clock for timers that follows a simulation clock, however fast that is stepped.</summary>
sealed class SimulatedTime(SimulationClock clock) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() =>
        DateTimeOffset.UnixEpoch.AddTicks((long)(clock.GetTime() * TimeSpan.TicksPerSecond));
}
