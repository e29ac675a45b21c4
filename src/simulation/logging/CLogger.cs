namespace PlayServer;

/// <summary>The simulation's log, which ends up wherever the program has pointed <see cref="SLog"/>.</summary>
public sealed class CLogger : SSingleton<CLogger>
{
    public void Debug(string message) => SLog.Info(message);

    public void Info(string message) => SLog.Info(message);

    public void System(string message) => SLog.Info(message);

    public void Warning(string message) => SLog.Warning(message);

    public void Error(string message) => SLog.Error(message);

    internal void InvalidRecord(string table, int id) => Error($"{table} : Invalid Record : {id}");
}
