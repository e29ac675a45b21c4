/*
 * Carries the id of the followed invitation, the same single field that C2P_ReportInvite sends.
 */
namespace Packet_C2P;

/// <summary>An invitation link was followed.</summary>
public sealed class C2P_ReportInviteFeedback() : PlayRequest(Protocol.C2P_ReportInviteFeedback)
{
    public string m_InviteID = "";

    protected override void Fields(NetFields f) => f.Field(ref m_InviteID);
}
