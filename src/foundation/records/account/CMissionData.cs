namespace Global;

/// <summary>The progress of one mission.</summary>
public sealed class CMissionData : NetRecord
{
    public int ID;
    public int Count;

    protected override void Fields(NetFields f) => f.Field(ref ID).Field(ref Count);
}
