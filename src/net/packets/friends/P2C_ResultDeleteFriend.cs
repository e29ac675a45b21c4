/*
 * Returns the result ahead of the friend's user id, the same key that the request carries.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestDeleteFriend"/>.</summary>
public sealed class P2C_ResultDeleteFriend() : PlayAnswer(Protocol.P2C_ResultDeleteFriend)
{
    public string m_FriendUserID = "";

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(ref m_FriendUserID);
}
