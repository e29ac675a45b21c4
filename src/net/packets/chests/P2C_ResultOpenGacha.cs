/*
 * Follows the result code and slot index with the chest's data, which is filled in place.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestOpenGacha"/>.</summary>
public sealed class P2C_ResultOpenGacha() : PlayAnswer(Protocol.P2C_ResultOpenGacha)
{
    public int m_GachaIdx;
    public CGachaData m_GachaData = new();

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(ref m_GachaIdx).Field(m_GachaData);
}
