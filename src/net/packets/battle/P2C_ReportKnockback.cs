/*
 * Gives both ends of the throw, current position before destination; the two share a type, so
 * order matters.
 */
namespace Packet_C2P;

/// <summary>An actor is thrown back.</summary>
public sealed class P2C_ReportKnockback() : PlayReport(Protocol.P2C_ReportKnockback)
{
    public int m_UnitIdx;
    public VECTOR3 m_CurPos;
    public VECTOR3 m_DstPos;

    protected override void Fields(NetFields f) => f.Field(ref m_UnitIdx).Field(ref m_CurPos).Field(ref m_DstPos);
}
