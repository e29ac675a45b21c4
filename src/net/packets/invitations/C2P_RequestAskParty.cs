namespace Packet_C2P;

/// <summary>Invites a friend to team up.</summary>
public sealed class C2P_RequestAskParty() : PlayRequest(Protocol.C2P_RequestAskParty)
{
    public string m_AnswerUserID = "";

    protected override void Fields(NetFields f) => f.Field(ref m_AnswerUserID);
}
