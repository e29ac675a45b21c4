namespace Packet_C2P;

/// <summary>Part of a clan's roster.</summary>
public sealed class P2C_ReportClanMember() : PlayReport(Protocol.P2C_ReportClanMember)
{
    /// <summary>The most entries that one packet carries.</summary>
    public const int MaxCount = 50;

    /// <summary>This is the first page.</summary>
    public bool m_Begin;

    public List<CClanMemberData> m_ClanMemberList = [];

    protected override void Fields(NetFields f) => f.Field(ref m_Begin).Field(m_ClanMemberList);
}
