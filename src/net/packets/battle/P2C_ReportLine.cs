namespace Packet_C2P;

/// <summary>An actor is on another lane now.</summary>
public sealed class P2C_ReportLine() : PlayReport(Protocol.P2C_ReportLine)
{
    public int m_UnitIdx;
    public int m_LineIdx;

    protected override void Fields(NetFields f) => f.Field(ref m_UnitIdx).Field(ref m_LineIdx);
}
