/*
 * Follows the result code with the unit id and its stock as an absolute count, not as a change.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestCreate"/>.</summary>
public sealed class P2C_ResultCreate() : PlayAnswer(Protocol.P2C_ResultCreate)
{
    public int m_UnitID;

    /// <summary>Copies in stock.</summary>
    public int m_UnitCount;

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(ref m_UnitID).Field(ref m_UnitCount);
}
