namespace Packet_C2P;

/// <summary>Shows an emoticon to the others.</summary>
public sealed class C2P_ReportEmoticon() : PlayRequest(Protocol.C2P_ReportEmoticon)
{
    public int m_EmoticonID;
    public bool m_TeamOnly;

    protected override void Fields(NetFields f) => f.Field(ref m_EmoticonID).Field(ref m_TeamOnly);
}
