/*
 * Returns the result with the mail's key and the delete flag, the request's fields in the
 * request's order.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestReadMail"/>.</summary>
public sealed class P2C_ResultReadMail() : PlayAnswer(Protocol.P2C_ResultReadMail)
{
    public string m_MailDBKey = "";
    public bool m_Delete;

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(ref m_MailDBKey).Field(ref m_Delete);
}
