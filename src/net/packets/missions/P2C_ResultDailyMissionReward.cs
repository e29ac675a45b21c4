/*
 * Returns the result and the index of the mission set, without the contents of the chest.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestDailyMissionReward"/>.</summary>
public sealed class P2C_ResultDailyMissionReward() : PlayAnswer(Protocol.P2C_ResultDailyMissionReward)
{
    public int m_DailyMissionIdx;

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(ref m_DailyMissionIdx);
}
