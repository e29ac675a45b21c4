namespace Lanekeep.Foundation;

/// <summary>
/// Trace hooks. They have a namespace to themselves so that they do not collide with the engine's log.
/// </summary>
public static class Log
{
    /// <summary>Discards the message: a place for a breakpoint.</summary>
    public static void print(string str)
    {
    }

    public static void printWarning(string str) => SLog.Warning(str);
}
