namespace Packet_C2P;

/// <summary>Takes back the offer of a friendly battle.</summary>
public sealed class C2P_ReportCancelAskFriendMatch() : PlayRequest(Protocol.C2P_ReportCancelAskFriendMatch)
{
    public string m_AnswerUserID = "";

    protected override void Fields(NetFields f) => f.Field(ref m_AnswerUserID);
}
