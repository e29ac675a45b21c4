/*
 * Puts the inherited result code first and the mail address after it, whatever the result is.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestChangeMail"/>.</summary>
public sealed class P2C_ResultChangeMail() : PlayAnswer(Protocol.P2C_ResultChangeMail)
{
    public string m_Mail = "";

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(ref m_Mail);
}
