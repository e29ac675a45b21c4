namespace Packet_C2P;

/// <summary>Accepts or declines the friend request in a mail.</summary>
public sealed class C2P_RequestAnswerFriend() : PlayRequest(Protocol.C2P_RequestAnswerFriend)
{
    public string m_MailDBKey = "";
    public bool m_Accept;

    protected override void Fields(NetFields f) => f.Field(ref m_MailDBKey).Field(ref m_Accept);
}
