/*
 * Returns the result and the achievement's id, but not the reward itself, which is no field here.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestAchievementReward"/>.</summary>
public sealed class P2C_ResultAchievementReward() : PlayAnswer(Protocol.P2C_ResultAchievementReward)
{
    public int m_AchievementID;

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(ref m_AchievementID);
}
