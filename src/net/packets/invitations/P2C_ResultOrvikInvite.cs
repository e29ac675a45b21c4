/*
 * Returns the result, an invitation count, and the invitee with the invitation's date; it passes
 * CryptType.AES to the base constructor explicitly, as P2C_ResultMatchDrop does.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestOrvikInvite"/>.</summary>
public sealed class P2C_ResultOrvikInvite() : PlayAnswer(Protocol.P2C_ResultOrvikInvite, CryptType.AES)
{
    public int m_InviteCount;
    public string m_InviteeID = "";
    public DateTime m_InviteDate;

    protected override void Fields(NetFields f) =>
        f.Field(ref m_Result).Field(ref m_InviteCount).Field(ref m_InviteeID).Field(ref m_InviteDate);
}
