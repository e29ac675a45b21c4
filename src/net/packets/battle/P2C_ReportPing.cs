namespace Packet_C2P;

/// <summary>Measures the delay: the client sends it straight back.</summary>
public sealed class P2C_ReportPing() : PlayReport(Protocol.P2C_ReportPing)
{
    public double m_Time;

    protected override void Fields(NetFields f) => f.Field(ref m_Time);
}
