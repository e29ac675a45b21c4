/*
 * Gives the position along with the actor's index, so the halt names its place.
 */
namespace Packet_C2P;

/// <summary>An actor has halted.</summary>
public sealed class P2C_ReportStop() : PlayReport(Protocol.P2C_ReportStop)
{
    public int m_UnitIdx;
    public VECTOR3 m_CurPos;

    protected override void Fields(NetFields f) => f.Field(ref m_UnitIdx).Field(ref m_CurPos);
}
