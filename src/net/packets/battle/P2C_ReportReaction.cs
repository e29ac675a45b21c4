/*
 * Carries both a target index and a target position whatever the reaction type is, so the layout
 * stays the same for every m_ReactionType value.
 */
namespace Packet_C2P;

/// <summary>A skill displaces an actor.</summary>
public sealed class P2C_ReportReaction() : PlayReport(Protocol.P2C_ReportReaction)
{
    public int m_UnitIdx;
    public int m_SkillIdx;

    /// <summary>A <see cref="CDefine.ReactionType"/>.</summary>
    public byte m_ReactionType;

    public int m_TargetIdx;
    public VECTOR3 m_TargetPos;

    protected override void Fields(NetFields f) =>
        f.Field(ref m_UnitIdx).Field(ref m_SkillIdx).Field(ref m_ReactionType).Field(ref m_TargetIdx)
            .Field(ref m_TargetPos);
}
