/*
 * Carries the start as well as the destination, with the chase flag between the actor's index and
 * the two positions.
 */
namespace Packet_C2P;

/// <summary>An actor sets out for a point.</summary>
public sealed class P2C_ReportMove() : PlayReport(Protocol.P2C_ReportMove)
{
    public int m_UnitIdx;
    public bool m_Chase;
    public VECTOR3 m_CurPos;
    public VECTOR3 m_DstPos;

    protected override void Fields(NetFields f) =>
        f.Field(ref m_UnitIdx).Field(ref m_Chase).Field(ref m_CurPos).Field(ref m_DstPos);
}
