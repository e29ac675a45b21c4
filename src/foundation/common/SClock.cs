namespace SCommon;

/// <summary>The one source of real time. Tests replace <see cref="Provider"/> to freeze it or speed it up.</summary>
public static class SClock
{
    static TimeProvider s_provider = TimeProvider.System;

    [ThreadStatic]
    static TimeProvider? t_provider;

    /// <summary>The clock in force on this thread. Setting it replaces the process-wide one.</summary>
    public static TimeProvider Provider
    {
        get => t_provider ?? s_provider;
        set => s_provider = value;
    }

    /// <summary>A clock for this thread alone, so that servers that share a process can each keep their own.</summary>
    public static TimeProvider? ThreadProvider
    {
        get => t_provider;
        set => t_provider = value;
    }

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;
}
