/*
 * Puts the inherited result code ahead of the password string, and includes both whatever the
 * result is.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestChangePassword"/>.</summary>
public sealed class P2C_ResultChangePassword() : PlayAnswer(Protocol.P2C_ResultChangePassword)
{
    public string m_Password = "";

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(ref m_Password);
}
