/*
 * Carries the full achievement list in one packet, with no m_Begin flag or MaxCount for paging.
 */
namespace Packet_C2P;

/// <summary>Replaces the achievements.</summary>
public sealed class P2C_ReportAchievement() : PlayReport(Protocol.P2C_ReportAchievement)
{
    public List<CAchievementData> m_AchievementList = [];

    protected override void Fields(NetFields f) => f.Field(m_AchievementList);
}
