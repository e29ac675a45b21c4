/*
 * Returns the result and a nickname, the same key by which the request names the player.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestAskFriend"/>.</summary>
public sealed class P2C_ResultAskFriend() : PlayAnswer(Protocol.P2C_ResultAskFriend)
{
    public string m_Nickname = "";

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(ref m_Nickname);
}
