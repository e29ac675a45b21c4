namespace Packet_C2P;

/// <summary>Adds one copy of an unlocked card to the stock.</summary>
public sealed class C2P_RequestCreate() : PlayRequest(Protocol.C2P_RequestCreate)
{
    public int m_UnitID;

    protected override void Fields(NetFields f) => f.Field(ref m_UnitID);
}
