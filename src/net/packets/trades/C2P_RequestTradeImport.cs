namespace Packet_C2P;

/// <summary>Asks all friends for cards of one unit.</summary>
public sealed class C2P_RequestTradeImport() : PlayRequest(Protocol.C2P_RequestTradeImport)
{
    public int m_UnitID;

    protected override void Fields(NetFields f) => f.Field(ref m_UnitID);
}
