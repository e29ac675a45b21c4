namespace Packet_C2P;

/// <summary>The outcome, with every seat's figures.</summary>
public sealed class P2C_ReportMatchEnd() : PlayReport(Protocol.P2C_ReportMatchEnd)
{
    /// <summary>The winning side, 0 or 1; -1 for a draw.</summary>
    public int m_WinnerIdx;

    public List<CMatchStatistics> m_Statistics = [];

    protected override void Fields(NetFields f) => f.Field(ref m_WinnerIdx).Field(m_Statistics);
}
