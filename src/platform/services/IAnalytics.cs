/*
 * Declares two ways to report an event: a name with an optional value, or a structured record.
 */
namespace Lanekeep.Platform;

/// <summary>The marketing-attribution service.</summary>
public interface IAnalytics
{
    void Track(string name, string? value = null);
    void Track(AnalyticsEvent structured);
}

public sealed record AnalyticsEvent(AnalyticsEventKind Kind, string UserId, string Name, int Duration);

public enum AnalyticsEventKind
{
    Achievement,
}
