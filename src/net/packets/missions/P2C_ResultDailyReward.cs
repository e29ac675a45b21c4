/*
 * Returns the result, whether the reward was doubled, and the calendar's position as a step and a
 * finished flag; the request has no fields to echo.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestDailyReward"/>.</summary>
public sealed class P2C_ResultDailyReward() : PlayAnswer(Protocol.P2C_ResultDailyReward)
{
    /// <summary>The reward was doubled.</summary>
    public bool m_Critical;

    public int m_DailyRewardStep;
    public bool m_DailyRewardFinish;

    protected override void Fields(NetFields f) =>
        f.Field(ref m_Result).Field(ref m_Critical).Field(ref m_DailyRewardStep).Field(ref m_DailyRewardFinish);
}
