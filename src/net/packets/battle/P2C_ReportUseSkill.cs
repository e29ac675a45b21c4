/*
 * Names actor, skill and target by index, then adds the critical flag, the attack speed rate and
 * the actor's position, in the order that Fields chains them.
 */
namespace Packet_C2P;

/// <summary>An actor winds up an attack or a skill.</summary>
public sealed class P2C_ReportUseSkill() : PlayReport(Protocol.P2C_ReportUseSkill)
{
    public int m_UnitIdx;
    public int m_SkillIdx;
    public int m_TargetIdx;
    public bool m_Critical;
    public float m_AttackSpeedRate;
    public VECTOR3 m_CurPos;

    protected override void Fields(NetFields f) =>
        f.Field(ref m_UnitIdx).Field(ref m_SkillIdx).Field(ref m_TargetIdx).Field(ref m_Critical)
            .Field(ref m_AttackSpeedRate).Field(ref m_CurPos);
}
