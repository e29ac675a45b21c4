/*
 * Pairs the inviter's user id with the reply, laid out exactly as in C2P_RequestAnswerFriendMatch.
 */
namespace Packet_C2P;

/// <summary>Accepts or declines to team up.</summary>
public sealed class C2P_RequestAnswerParty() : PlayRequest(Protocol.C2P_RequestAnswerParty)
{
    public string m_AskUserID = "";
    public bool m_Accept;

    protected override void Fields(NetFields f) => f.Field(ref m_AskUserID).Field(ref m_Accept);
}
