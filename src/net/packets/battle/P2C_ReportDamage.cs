/*
 * Carries the health as an absolute value, not as the amount lost.
 */
namespace Packet_C2P;

/// <summary>An actor's new health.</summary>
public sealed class P2C_ReportDamage() : PlayReport(Protocol.P2C_ReportDamage)
{
    public int m_UnitIdx;
    public int m_Hp;

    protected override void Fields(NetFields f) => f.Field(ref m_UnitIdx).Field(ref m_Hp);
}
