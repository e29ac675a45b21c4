/*
 * Returns the result code, then id, password and mail in the same order in which the request
 * carries those three strings.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestCreateAccount"/>.</summary>
public sealed class P2C_ResultCreateAccount() : PlayAnswer(Protocol.P2C_ResultCreateAccount)
{
    public string m_AccountID = "";
    public string m_Password = "";
    public string m_Mail = "";

    protected override void Fields(NetFields f) =>
        f.Field(ref m_Result).Field(ref m_AccountID).Field(ref m_Password).Field(ref m_Mail);
}
