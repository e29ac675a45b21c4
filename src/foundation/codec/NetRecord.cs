namespace SNetwork;

/// <summary>Base of records and packets: one statement of the fields serves both reading and writing.</summary>
public abstract class NetRecord : INetSerialize
{
    /// <summary>Fills the fields. Collections are appended to, so read into a fresh record.</summary>
    public void Read(SNetReader reader) => Fields(new NetFields(reader));

    public void Write(SNetWriter writer) => Fields(new NetFields(writer));

    /// <summary>Names every field that travels, in wire order.</summary>
    protected abstract void Fields(NetFields f);
}
