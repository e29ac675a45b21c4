namespace Global;

/// <summary>The progress of one achievement.</summary>
public sealed class CAchievementData : NetRecord
{
    public int ID;
    public int GroupID;
    public int Count;

    /// <summary>Whether the reward has been taken.</summary>
    public bool Confirmed;

    protected override void Fields(NetFields f) =>
        f.Field(ref ID).Field(ref GroupID).Field(ref Count).Field(ref Confirmed);
}
