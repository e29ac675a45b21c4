namespace Packet_C2P;

/// <summary>Collects the chest of a finished mission set.</summary>
public sealed class C2P_RequestDailyMissionReward() : PlayRequest(Protocol.C2P_RequestDailyMissionReward)
{
    public int m_DailyMissionIdx;

    protected override void Fields(NetFields f) => f.Field(ref m_DailyMissionIdx);
}
