namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestFriend"/>.</summary>
public sealed class P2C_ResultFriend() : PlayAnswer(Protocol.P2C_ResultFriend)
{
    /// <summary>The most entries that one packet carries.</summary>
    public const int MaxCount = 50;

    /// <summary>This is the first page.</summary>
    public bool m_Begin;

    public List<CFriendDetail> m_FriendList = [];

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(ref m_Begin).Field(m_FriendList);
}
