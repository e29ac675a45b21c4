namespace Packet_C2P;

/// <summary>Replaces the mailbox, or adds to it.</summary>
public sealed class P2C_ReportMailList() : PlayReport(Protocol.P2C_ReportMailList)
{
    /// <summary>The most entries that one packet carries.</summary>
    public const int MaxCount = 50;

    public bool m_IsAdding;
    public List<CMailData> m_MailList = [];

    protected override void Fields(NetFields f) => f.Field(ref m_IsAdding).Field(m_MailList);
}
