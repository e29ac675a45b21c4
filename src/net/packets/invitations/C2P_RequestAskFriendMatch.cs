namespace Packet_C2P;

/// <summary>Challenges a friend to a friendly battle.</summary>
public sealed class C2P_RequestAskFriendMatch() : PlayRequest(Protocol.C2P_RequestAskFriendMatch)
{
    public string m_AnswerUserID = "";

    protected override void Fields(NetFields f) => f.Field(ref m_AnswerUserID);
}
