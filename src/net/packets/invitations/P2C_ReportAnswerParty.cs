/*
 * Tells the inviter who replied and how, with the same three fields in the same order as
 * P2C_ReportAnswerFriendMatch.
 */
namespace Packet_C2P;

/// <summary>What the invited partner said.</summary>
public sealed class P2C_ReportAnswerParty() : PlayReport(Protocol.P2C_ReportAnswerParty)
{
    public string m_AnswerUserID = "";
    public string m_AnswerNickname = "";
    public bool m_Accept;

    protected override void Fields(NetFields f) =>
        f.Field(ref m_AnswerUserID).Field(ref m_AnswerNickname).Field(ref m_Accept);
}
