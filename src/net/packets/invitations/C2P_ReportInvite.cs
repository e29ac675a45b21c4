namespace Packet_C2P;

/// <summary>An invitation link was sent.</summary>
public sealed class C2P_ReportInvite() : PlayRequest(Protocol.C2P_ReportInvite)
{
    public string m_InviteID = "";

    protected override void Fields(NetFields f) => f.Field(ref m_InviteID);
}
