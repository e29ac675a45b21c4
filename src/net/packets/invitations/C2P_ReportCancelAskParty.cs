namespace Packet_C2P;

/// <summary>Takes back an invitation to team up.</summary>
public sealed class C2P_ReportCancelAskParty() : PlayRequest(Protocol.C2P_ReportCancelAskParty)
{
    public string m_AnswerUserID = "";

    protected override void Fields(NetFields f) => f.Field(ref m_AnswerUserID);
}
