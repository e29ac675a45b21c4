namespace PlayServer;

/// <summary>
/// What a match takes from the world around it. The defaults are the process-wide sources of a local battle; a match
/// with sources of its own is unaffected by any other.
/// </summary>
public sealed record MatchContext(IReportSink Sink)
{
    /// <summary>A step that is exact in binary. Results depend on the step, because timers never catch up.</summary>
    public const float FixedStep = 1f / 64;

    /// <summary>Areas and damage over time take the time 0 as long past.</summary>
    const double IsolatedStartTime = 1024;

    public CDefineValue Settings { get; init; } = CDefineTable.Instance.DefineValue;

    public SimulationClock Clock { get; init; } = CDateTime.Clock;

    /// <summary>
    /// The clock of the rhythms: enemy search, computer players, auras, self-damage and spell strikes.
    /// </summary>
    public TimeProvider TimerClock { get; init; } = SClock.Provider;

    public SRandom Random { get; init; } = SRandom.Instance;

    public SlideCounter Slides { get; init; } = SlideCounter.Shared;

    /// <summary>
    /// Runs with the winning side once the match is scored, and may fill in the statistics to be sent.
    /// </summary>
    public Action<CMatch, int>? BeforeEndReport { get; init; }

    /// <summary>
    /// A context that shares nothing, and whose timers follow its own <see cref="Clock"/>. Stepped alike, two matches
    /// with the same seed give the same reports.
    /// </summary>
    public static MatchContext CreateIsolated(IReportSink sink, CDefineValue settings, int seed)
    {
        var clock = new SimulationClock(IsolatedStartTime);
        return new MatchContext(sink)
        {
            Settings = settings,
            Clock = clock,
            TimerClock = new SimulatedTime(clock),
            Random = new SRandom(seed),
            Slides = new SlideCounter(),
        };
    }

    internal STimer CreateTimer(double milliseconds, bool immediately) => new(milliseconds, immediately, TimerClock);
}
