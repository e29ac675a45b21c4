namespace Global;

/// <summary>An owned unit.</summary>
public sealed class CUnitData : NetRecord
{
    public int ID = -1;
    public int Level = 1;

    /// <summary>The spare cards.</summary>
    public int Count;

    protected override void Fields(NetFields f) => f.Field(ref ID).Field(ref Level).Field(ref Count);
}
