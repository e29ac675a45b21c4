namespace Lanekeep.Engine;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
    System,
}

/// <summary>The game's log. A host decides where the lines go; any thread may write.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    public static void Write(LogLevel level, string message) => Written?.Invoke(level, message);

    /// <summary>Runs a callback. What it throws is logged, so that the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        if (callback is not null)
            Guard(callback, static action => action());
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
