namespace SCommon;

/// <summary>
/// The log of the code that cannot see the engine. Each program points <see cref="Sink"/> at its own.
/// </summary>
/// <remarks>
/// Logging never throws. A line that the sink cannot take, as when the process has run out of file handles, is dropped
/// and counted, and the next line that gets through is preceded by the count.
/// </remarks>
public static class SLog
{
    static int s_Dropped;

    public static Action<SLogLevel, string> Sink { get; set; } =
        static (level, message) => Console.Error.WriteLine($"[{level}] {message}");

    /// <summary>The lines dropped since the last one that was written.</summary>
    public static int Dropped => Volatile.Read(ref s_Dropped);

    public static void Info(string message) => Write(SLogLevel.Info, message);

    public static void Warning(string message) => Write(SLogLevel.Warning, message);

    public static void Error(string message) => Write(SLogLevel.Error, message);

    static void Write(SLogLevel level, string message)
    {
        var sink = Sink;
        int dropped = Interlocked.Exchange(ref s_Dropped, 0);
        try
        {
            if (dropped > 0)
                sink(SLogLevel.Warning, $"{dropped} log lines could not be written.");
        }
        catch (Exception)
        {
            Interlocked.Add(ref s_Dropped, dropped + 1);
            return;
        }

        try
        {
            sink(level, message);
        }
        catch (Exception)
        {
            Interlocked.Increment(ref s_Dropped);
        }
    }
}
