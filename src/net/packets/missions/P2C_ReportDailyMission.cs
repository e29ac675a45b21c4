/*
 * Sends the mission sets and the time of the next one; that time goes with NetFields.JustPast, an
 * argument that P2C_ResultOrvikInvite omits for its date.
 */
namespace Packet_C2P;

/// <summary>Replaces the mission sets, oldest first.</summary>
public sealed class P2C_ReportDailyMission() : PlayReport(Protocol.P2C_ReportDailyMission)
{
    public List<CDailyMissionData> m_DailyMissionList = [];
    public DateTime m_NextDailyMissionTime;

    protected override void Fields(NetFields f) =>
        f.Field(m_DailyMissionList).Field(ref m_NextDailyMissionTime, NetFields.JustPast);
}
