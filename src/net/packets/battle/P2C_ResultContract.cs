/*
 * Puts the result code first, then the unit id that the request also carries.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestContract"/>.</summary>
public sealed class P2C_ResultContract() : PlayAnswer(Protocol.P2C_ResultContract)
{
    public int m_UnitID;

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(ref m_UnitID);
}
