/*
 * Base class that gives tests a controllable clock, captured log lines and helpers for passing
 * records through bytes. xUnit creates a new instance for each test, so the constructor points the
 * process-wide clock and log at fresh objects every time. That only works while tests run one
 * after another.
 */
using Microsoft.Extensions.Time.Testing;

// The clock, the log, the keys and the rule tables are process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Lanekeep.Foundation.Tests;

/// <summary>Gives each test a frozen clock and a log of its own.</summary>
public abstract class FoundationTest
{
    protected FoundationTest()
    {
        SClock.Provider = Clock;
        // Levels other than Error, Info included, land in Warnings.
        SLog.Sink = (level, message) => (level == SLogLevel.Error ? Errors : Warnings).Add(message);
    }

    protected static DateTime Now => SClock.UtcNow;

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 5, 17, 7, 0, 0, TimeSpan.Zero));
    protected List<string> Errors { get; } = [];
    protected List<string> Warnings { get; } = [];

    protected static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", "", StringComparison.Ordinal));

    protected static byte[] Bytes(INetSerialize record)
    {
        var writer = new SNetWriter();
        Assert.True(writer.Write(record));
        return writer.ToArray();
    }

    /// <summary>
    /// The record is assigned before reading, so callers can inspect what a failed read left in it.
    /// </summary>
    protected static bool TryRead<T>(byte[] bytes, out T record) where T : NetRecord, new() =>
        new SNetReader(bytes).Read(record = new T());

    protected static T RoundTrip<T>(T record) where T : NetRecord, new()
    {
        Assert.True(TryRead(Bytes(record), out T copy));
        return copy;
    }
}
