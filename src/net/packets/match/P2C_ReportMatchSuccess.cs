namespace Packet_C2P;

/// <summary>The map and the seats of a new match, or of one that is rejoined.</summary>
public sealed class P2C_ReportMatchSuccess() : PlayReport(Protocol.P2C_ReportMatchSuccess)
{
    public int m_MapID;

    /// <summary>By user index. Even and odd indices are the two sides.</summary>
    public List<CUserSimpleData> m_UserDataList = [];

    public bool m_Reconnect;

    /// <summary>A <see cref="CDefine.MatchSubType"/>.</summary>
    public byte m_MatchSubType;

    protected override void Fields(NetFields f) =>
        f.Field(ref m_MapID).Field(m_UserDataList).Field(ref m_Reconnect).Field(ref m_MatchSubType);
}
