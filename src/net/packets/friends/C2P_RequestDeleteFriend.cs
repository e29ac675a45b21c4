/*
 * Names the friend to drop by user id, the packet's one field.
 */
namespace Packet_C2P;

/// <summary>Ends a friendship.</summary>
public sealed class C2P_RequestDeleteFriend() : PlayRequest(Protocol.C2P_RequestDeleteFriend)
{
    public string m_FriendUserID = "";

    protected override void Fields(NetFields f) => f.Field(ref m_FriendUserID);
}
