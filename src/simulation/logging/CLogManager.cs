namespace PlayServer;

/// <summary>
/// Receives the match-detail rows. It stores none: a tool that wants them listens to <see cref="Queried"/>.
/// </summary>
public sealed class CLogManager : SSingleton<CLogManager>
{
    public event Action<CLogMatchDetail>? Queried;

    public void QueryLog(CLogMatchDetail row) => Queried?.Invoke(row);

    /// <summary>Marks the end of a match's rows. As none were kept, no file is written.</summary>
    public void SaveLog(string path)
    {
    }
}
