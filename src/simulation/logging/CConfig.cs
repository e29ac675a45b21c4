namespace PlayServer;

public sealed class CConfig : SSingleton<CConfig>
{
    /// <summary>Whether matches build a row for every event. No report depends on it.</summary>
    public bool EnableMatchDetailLog { get; set; } = true;
}
