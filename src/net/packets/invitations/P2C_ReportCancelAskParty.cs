namespace Packet_C2P;

/// <summary>The invitation to team up is off.</summary>
public sealed class P2C_ReportCancelAskParty() : PlayReport(Protocol.P2C_ReportCancelAskParty)
{
    public string m_AskUserID = "";
    public string m_AskNickname = "";

    protected override void Fields(NetFields f) => f.Field(ref m_AskUserID).Field(ref m_AskNickname);
}
