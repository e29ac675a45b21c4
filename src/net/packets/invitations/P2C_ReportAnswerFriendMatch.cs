/*
 * Tells the challenger who replied, by user id and nickname, and how; a false m_Accept means the
 * battle was declined.
 */
namespace Packet_C2P;

/// <summary>What the challenged friend said.</summary>
public sealed class P2C_ReportAnswerFriendMatch() : PlayReport(Protocol.P2C_ReportAnswerFriendMatch)
{
    public string m_AnswerUserID = "";
    public string m_AnswerNickname = "";
    public bool m_Accept;

    protected override void Fields(NetFields f) =>
        f.Field(ref m_AnswerUserID).Field(ref m_AnswerNickname).Field(ref m_Accept);
}
