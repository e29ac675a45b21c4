/*
 * Returns the result, then the challenger's id and the accept flag, the request's two fields in
 * the same order.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestAnswerFriendMatch"/>.</summary>
public sealed class P2C_ResultAnswerFriendMatch() : PlayAnswer(Protocol.P2C_ResultAnswerFriendMatch)
{
    public string m_AskUserID = "";
    public bool m_Accept;

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(ref m_AskUserID).Field(ref m_Accept);
}
