namespace Packet_C2P;

/// <summary>Which messenger contacts were invited, and when.</summary>
public sealed class P2C_ReportOrvikInviteList() : PlayReport(Protocol.P2C_ReportOrvikInviteList)
{
    /// <summary>The most entries that one packet carries.</summary>
    public const int MaxCount = 100;

    /// <summary>This is the first page.</summary>
    public bool m_Begin;

    public int m_InviteCount;
    public OrderedDictionary<string, DateTime> m_InviteeList = [];

    protected override void Fields(NetFields f) => f.Field(ref m_Begin).Field(ref m_InviteCount).Field(m_InviteeList);
}
