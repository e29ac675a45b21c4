namespace Packet_C2P;

/// <summary>Whom an attack or a skill has struck.</summary>
public sealed class P2C_ReportImpact() : PlayReport(Protocol.P2C_ReportImpact)
{
    public int m_UnitIdx;
    public int m_SkillIdx;
    public List<int> m_ImpactList = [];

    protected override void Fields(NetFields f) => f.Field(ref m_UnitIdx).Field(ref m_SkillIdx).Field(m_ImpactList);
}
