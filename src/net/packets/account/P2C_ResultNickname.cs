/*
 * Puts the inherited result code first and the nickname after it, whatever the result is.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestNickname"/>.</summary>
public sealed class P2C_ResultNickname() : PlayAnswer(Protocol.P2C_ResultNickname)
{
    public string m_Nickname = "";

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(ref m_Nickname);
}
