// The engine is process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Lanekeep.Engine.Tests;

/// <summary>A fresh engine for each test, which fails on any error that it leaves in the log.</summary>
public abstract class EngineTest : IDisposable
{
    protected HeadlessHost Host { get; } = new() { FrameSeconds = GameTime.FixedStep };

    /// <summary>What happened, in order.</summary>
    protected List<string> Seen { get; } = [];

    public void Dispose()
    {
        var errors = Host.Errors;
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    /// <summary>Checks what happened since the last check.</summary>
    protected void AssertSeen(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Seen));
        Seen.Clear();
    }
}
