namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestFriendTrade"/>.</summary>
public sealed class P2C_ResultFriendTrade() : PlayAnswer(Protocol.P2C_ResultFriendTrade)
{
    /// <summary>The most entries that one packet carries.</summary>
    public const int MaxCount = 10;

    /// <summary>This is the first page.</summary>
    public bool m_Begin;

    public List<CTradeData> m_FriendTradeList = [];

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(ref m_Begin).Field(m_FriendTradeList);
}
