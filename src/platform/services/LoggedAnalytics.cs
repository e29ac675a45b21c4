namespace Lanekeep.Platform;

/// <summary>Writes analytics events to the log, without the user's id, and sends them nowhere.</summary>
public sealed class LoggedAnalytics : IAnalytics
{
    public void Track(string name, string? value = null) =>
        Log.Info(value is null ? $"Analytics: {name}" : $"Analytics: {name} = {value}");

    public void Track(AnalyticsEvent structured) => Log.Info($"Analytics: {structured.Kind} {structured.Name}");
}
