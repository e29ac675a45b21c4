namespace Packet_C2P;

/// <summary>A line of text that runs across the lobby.</summary>
public sealed class P2C_ReportServerNotice() : PlayReport(Protocol.P2C_ReportServerNotice)
{
    /// <summary>Plain text, or a JSON object of texts by language.</summary>
    public string m_Notice = "";

    protected override void Fields(NetFields f) => f.Field(ref m_Notice);
}
