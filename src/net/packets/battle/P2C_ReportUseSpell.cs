namespace Packet_C2P;

/// <summary>A spell takes effect on some lanes.</summary>
public sealed class P2C_ReportUseSpell() : PlayReport(Protocol.P2C_ReportUseSpell)
{
    public int m_UserIdx;
    public int m_SpellIdx;
    public List<int> m_LineList = [];

    /// <summary>Seconds that it lasts.</summary>
    public float m_EndTime;

    protected override void Fields(NetFields f) =>
        f.Field(ref m_UserIdx).Field(ref m_SpellIdx).Field(m_LineList).Field(ref m_EndTime);
}
