/*
 * Names the challenger by user id and carries the reply in m_Accept, true to accept and false to
 * decline.
 */
namespace Packet_C2P;

/// <summary>Accepts or declines a friendly battle.</summary>
public sealed class C2P_RequestAnswerFriendMatch() : PlayRequest(Protocol.C2P_RequestAnswerFriendMatch)
{
    public string m_AskUserID = "";
    public bool m_Accept;

    protected override void Fields(NetFields f) => f.Field(ref m_AskUserID).Field(ref m_Accept);
}
