namespace Packet_C2P;

/// <summary>Collects the reward of a reached achievement.</summary>
public sealed class C2P_RequestAchievementReward() : PlayRequest(Protocol.C2P_RequestAchievementReward)
{
    public int m_AchievementID;

    protected override void Fields(NetFields f) => f.Field(ref m_AchievementID);
}
