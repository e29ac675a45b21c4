namespace Packet_C2P;

/// <summary>Counts an invitation sent through the messenger.</summary>
public sealed class C2P_RequestOrvikInvite() : PlayRequest(Protocol.C2P_RequestOrvikInvite)
{
    public string m_InviteeID = "";

    protected override void Fields(NetFields f) => f.Field(ref m_InviteeID);
}
