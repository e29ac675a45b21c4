namespace Packet_C2P;

/// <summary>An actor fights for another player now.</summary>
public sealed class P2C_ReportChangeOwner() : PlayReport(Protocol.P2C_ReportChangeOwner)
{
    public int m_UnitIdx;
    public int m_UserIdx;

    protected override void Fields(NetFields f) => f.Field(ref m_UnitIdx).Field(ref m_UserIdx);
}
