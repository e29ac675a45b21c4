namespace SCommon;

/// <summary>
/// The log of the code that cannot see the engine. Each program points <see cref="Sink"/> at its own.
/// </summary>
public static class SLog
{
    public static Action<SLogLevel, string> Sink { get; set; } =
        static (level, message) => Console.Error.WriteLine($"[{level}] {message}");

    public static void Info(string message) => Sink(SLogLevel.Info, message);

    public static void Warning(string message) => Sink(SLogLevel.Warning, message);

    public static void Error(string message) => Sink(SLogLevel.Error, message);
}
