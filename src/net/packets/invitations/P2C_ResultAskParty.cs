/*
 * Returns the result with the invited friend's user id, the one field of the request.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestAskParty"/>.</summary>
public sealed class P2C_ResultAskParty() : PlayAnswer(Protocol.P2C_ResultAskParty)
{
    public string m_AnswerUserID = "";

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(ref m_AnswerUserID);
}
