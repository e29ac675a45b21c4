/*
 * Puts the result code first, then the slot index that the request also carries.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestDropGacha"/>.</summary>
public sealed class P2C_ResultDropGacha() : PlayAnswer(Protocol.P2C_ResultDropGacha)
{
    public int m_GachaIdx;

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(ref m_GachaIdx);
}
