namespace Global;

/// <summary>A chest slot.</summary>
public sealed class CGachaData : NetRecord
{
    /// <summary>The chest; -1 in an empty slot.</summary>
    public int ID = -1;

    /// <summary>The medal count at which the chest was won.</summary>
    public int Medal;

    /// <summary>Whether unlocking has started.</summary>
    public bool Opened;

    /// <summary>When unlocking ends.</summary>
    public DateTime OpenDate;

    public bool IsValid() => ID >= 0;

    protected override void Fields(NetFields f) =>
        f.Field(ref ID).Field(ref Medal).Field(ref Opened).Field(ref OpenDate, NetFields.JustPast);
}
