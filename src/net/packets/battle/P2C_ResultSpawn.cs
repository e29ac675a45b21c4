/*
 * Returns the stock count after the unit id, but not the m_SpawnIdx that the request carries
 * beside it.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestSpawn"/>.</summary>
public sealed class P2C_ResultSpawn() : PlayAnswer(Protocol.P2C_ResultSpawn)
{
    public int m_UnitID;

    /// <summary>Copies in stock.</summary>
    public int m_UnitCount;

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(ref m_UnitID).Field(ref m_UnitCount);
}
