/*
 * Returns the result code and then three strings, user id, password and token, whose order in
 * Fields fixes their layout.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestLogin"/>.</summary>
public sealed class P2C_ResultLogin() : PlayAnswer(Protocol.P2C_ResultLogin)
{
    public string m_UserID = "";
    public string m_Password = "";
    public string m_CertToken = "";

    protected override void Fields(NetFields f) =>
        f.Field(ref m_Result).Field(ref m_UserID).Field(ref m_Password).Field(ref m_CertToken);
}
