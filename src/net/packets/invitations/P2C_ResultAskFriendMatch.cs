/*
 * Returns the result with the challenged player's user id, which ties the answer to one challenge.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestAskFriendMatch"/>.</summary>
public sealed class P2C_ResultAskFriendMatch() : PlayAnswer(Protocol.P2C_ResultAskFriendMatch)
{
    public string m_AnswerUserID = "";

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(ref m_AnswerUserID);
}
