namespace Lanekeep.Platform;

/// <summary>Bounds on a download. One that passes either of them fails.</summary>
/// <param name="Duration">How long all of it may take, however steadily it moves.</param>
/// <param name="MaxBytes">The largest body.</param>
public sealed record WebLimits(TimeSpan Duration, long MaxBytes)
{
    public static WebLimits None { get; } = new(Timeout.InfiniteTimeSpan, long.MaxValue);
}
