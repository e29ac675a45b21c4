namespace Packet_C2P;

/// <summary>A player has dropped out of the match.</summary>
public sealed class P2C_ReportMatchLeave() : PlayReport(Protocol.P2C_ReportMatchLeave)
{
    public int m_UserIdx;

    protected override void Fields(NetFields f) => f.Field(ref m_UserIdx);
}
