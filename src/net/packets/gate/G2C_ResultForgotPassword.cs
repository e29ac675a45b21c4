/*
 * Returns the result with the account id and a mail address; it derives straight from NetPacket,
 * so it declares m_Result itself.
 */
namespace Packet_C2G;

/// <summary>Answers <see cref="C2G_RequestForgotPassword"/>.</summary>
public sealed class G2C_ResultForgotPassword() : NetPacket((ushort)Protocol.G2C_ResultForgotPassword, CryptType.XOR)
{
    public ushort m_Result;
    public string m_AccountID = "";
    public string m_Mail = "";

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(ref m_AccountID).Field(ref m_Mail);
}
