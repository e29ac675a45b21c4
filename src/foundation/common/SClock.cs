namespace SCommon;

/// <summary>The one source of real time. Tests replace <see cref="Provider"/> to freeze it or speed it up.</summary>
public static class SClock
{
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;
}
