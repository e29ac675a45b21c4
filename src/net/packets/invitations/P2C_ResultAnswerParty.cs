/*
 * Puts the result ahead of the request's two fields, so the answer shows which invitation it
 * settles and how.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestAnswerParty"/>.</summary>
public sealed class P2C_ResultAnswerParty() : PlayAnswer(Protocol.P2C_ResultAnswerParty)
{
    public string m_AskUserID = "";
    public bool m_Accept;

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(ref m_AskUserID).Field(ref m_Accept);
}
