namespace Packet_C2P;

/// <summary>A player has picked up a spell.</summary>
public sealed class P2C_ReportGetSpell() : PlayReport(Protocol.P2C_ReportGetSpell)
{
    public int m_UserIdx;
    public int m_SpellIdx;
    public float m_DamageRate;

    protected override void Fields(NetFields f) => f.Field(ref m_UserIdx).Field(ref m_SpellIdx).Field(ref m_DamageRate);
}
