/*
 * Updates a single counter: m_DailyMissionIdx picks the set, m_MissionIdx the mission inside it,
 * and m_Count carries the progress.
 */
namespace Packet_C2P;

/// <summary>One mission has advanced.</summary>
public sealed class P2C_ReportDailyMissionCount() : PlayReport(Protocol.P2C_ReportDailyMissionCount)
{
    public int m_DailyMissionIdx;
    public int m_MissionIdx;
    public int m_Count;

    protected override void Fields(NetFields f) =>
        f.Field(ref m_DailyMissionIdx).Field(ref m_MissionIdx).Field(ref m_Count);
}
