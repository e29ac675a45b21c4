namespace Packet_C2P;

/// <summary>Unlocks a card for this battle.</summary>
public sealed class C2P_RequestContract() : PlayRequest(Protocol.C2P_RequestContract)
{
    public int m_UnitID;

    protected override void Fields(NetFields f) => f.Field(ref m_UnitID);
}
