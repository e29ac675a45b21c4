namespace Global;

/// <summary>An entry of a replay list.</summary>
public sealed class CReplayData : NetRecord, IDocument
{
    /// <summary>The file's name in the replay store.</summary>
    public string URL = "";
    public int MapID = -1;

    /// <summary>The participants by user index.</summary>
    public List<CReplayUser> ReplayUserList = [];
    public int WinnerIdx;
    public DateTime Date;

    public string Type { get; set; } = TYPE();

    public static string TYPE() => "ReplayData";

    protected override void Fields(NetFields f) =>
        f.Field(ref URL).Field(ref MapID).Field(ReplayUserList).Field(ref WinnerIdx).Field(ref Date);
}
