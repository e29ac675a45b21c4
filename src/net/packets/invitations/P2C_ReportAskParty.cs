/*
 * Identifies the inviter by user id and nickname; the reply, C2P_RequestAnswerParty, names the
 * inviter by user id alone.
 */
namespace Packet_C2P;

/// <summary>A friend wants to team up.</summary>
public sealed class P2C_ReportAskParty() : PlayReport(Protocol.P2C_ReportAskParty)
{
    public string m_AskUserID = "";
    public string m_AskNickname = "";

    protected override void Fields(NetFields f) => f.Field(ref m_AskUserID).Field(ref m_AskNickname);
}
