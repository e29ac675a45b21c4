namespace Packet_C2P;

/// <summary>A won chest has landed in a slot.</summary>
public sealed class P2C_ReportAddGacha() : PlayReport(Protocol.P2C_ReportAddGacha)
{
    public int m_GachaIdx;
    public CGachaData m_GachaData = new();

    protected override void Fields(NetFields f) => f.Field(ref m_GachaIdx).Field(m_GachaData);
}
