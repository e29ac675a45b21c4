namespace Packet_C2P;

/// <summary>A player has come into the match.</summary>
public sealed class P2C_ReportMatchEnter() : PlayReport(Protocol.P2C_ReportMatchEnter)
{
    public int m_UserIdx;

    protected override void Fields(NetFields f) => f.Field(ref m_UserIdx);
}
