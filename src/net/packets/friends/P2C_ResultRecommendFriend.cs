/*
 * Carries only the recommended players: it derives from PlayReport, not PlayAnswer, and its Fields
 * lists no m_Result.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestRecommendFriend"/>.</summary>
public sealed class P2C_ResultRecommendFriend() : PlayReport(Protocol.P2C_ResultRecommendFriend)
{
    public List<CRecommend> m_RecommendList = [];

    protected override void Fields(NetFields f) => f.Field(m_RecommendList);
}
