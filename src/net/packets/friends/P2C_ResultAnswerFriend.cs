/*
 * Returns the result with a sender's user id, whereas the request names only the mail's key.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestAnswerFriend"/>.</summary>
public sealed class P2C_ResultAnswerFriend() : PlayAnswer(Protocol.P2C_ResultAnswerFriend)
{
    public string m_SendUserID = "";

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(ref m_SendUserID);
}
