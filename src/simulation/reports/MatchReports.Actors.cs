/*
 * Reads the present state of an actor into a packet and passes it to Send, which hands it to the
 * match's sink at once. The values are taken when a method runs, so a caller changes the actor
 * first and reports afterwards. Spawns and conditions take an audience from the caller; the other
 * reports go to everyone.
 */
namespace PlayServer;

public sealed partial class MatchReports
{
    /// <summary>How far ahead of a standing actor lies the point that tells the client which way it faces.</summary>
    const float FacingDistance = 0.1f;

    /// <summary>
    /// The destination has two meanings. For a moving actor in a reconnect it is the real DstPos.
    /// Otherwise it is a point just ahead of the actor, even if the actor is moving: at x = 5,
    /// looking along +x, it is 5.1.
    /// </summary>
    public void P2C_ReportSpawn(CActor actor, bool reconnect, Audience audience = default) => Send(
        new P2C_ReportSpawn
        {
            m_UserIdx = actor.UserIdx,
            m_UnitID = actor.Record.ID,
            m_UnitIdx = actor.UnitIdx,
            m_State = (byte)actor.State,
            m_Level = actor.Level,
            m_MaxHp = actor.MaxHp,
            m_Hp = actor.Hp,
            m_LineIdx = actor.LineIdx,
            m_Pos = actor.CurPos,
            m_DstPos = reconnect && actor.IsMoving() ? actor.DstPos : actor.CurPos + actor.Lookat * FacingDistance,
            m_CloneIdx = actor.CloneIdx,
            m_MasterIdx = actor.MasterIdx,
            m_Reconnect = reconnect,
        },
        audience);

    public void P2C_ReportDespawn(CActor actor) => Send(new P2C_ReportDespawn { m_UnitIdx = actor.UnitIdx });

    /// <summary>
    /// m_EndTime carries the seconds exactly as passed in, only narrowed to float; no clock time is
    /// added.
    /// </summary>
    public void P2C_ReportCondition(CActor actor, ConditionType condition, double seconds, Audience audience) => Send(
        new P2C_ReportCondition
        {
            m_UnitIdx = actor.UnitIdx,
            m_Condition = (byte)condition,
            m_EndTime = (float)seconds,
        },
        audience);

    public void P2C_ReportLine(CActor actor) =>
        Send(new P2C_ReportLine { m_UnitIdx = actor.UnitIdx, m_LineIdx = actor.LineIdx });

    public void P2C_ReportStop(CActor actor) =>
        Send(new P2C_ReportStop { m_UnitIdx = actor.UnitIdx, m_CurPos = actor.CurPos });

    /// <summary>
    /// m_Chase is derived from State, so SetState has to come before this call.
    /// </summary>
    public void P2C_ReportMove(CActor actor) => Send(new P2C_ReportMove
    {
        m_UnitIdx = actor.UnitIdx,
        m_Chase = actor.State == StateType.Chase,
        m_CurPos = actor.CurPos,
        m_DstPos = actor.DstPos,
    });

    public void P2C_ReportWarp(CActor actor) =>
        Send(new P2C_ReportWarp { m_UnitIdx = actor.UnitIdx, m_CurPos = actor.CurPos });

    /// <summary>
    /// The rate is sent because CSkill.Run stretches the times of the use by the same factor.
    /// </summary>
    public void P2C_ReportUseSkill(CActor actor, CSkillRecord skill, CActor target, bool critical) =>
        Send(new P2C_ReportUseSkill
        {
            m_UnitIdx = actor.UnitIdx,
            m_SkillIdx = skill.ID,
            m_TargetIdx = target.UnitIdx,
            m_Critical = critical,
            m_AttackSpeedRate = actor.AttackSpeedRate,
            m_CurPos = actor.CurPos,
        });

    /// <summary>
    /// ConvertAll builds a new list of indexes, so a sink that keeps the packet is unaffected by
    /// later changes to the target list. An empty list is reported too.
    /// </summary>
    public void P2C_ReportImpact(CActor actor, CSkillRecord skill, List<CActor> targets) => Send(new P2C_ReportImpact
    {
        m_UnitIdx = actor.UnitIdx,
        m_SkillIdx = skill.ID,
        m_ImpactList = targets.ConvertAll(target => target.UnitIdx),
    });

    public void P2C_ReportDamage(CActor actor) =>
        Send(new P2C_ReportDamage { m_UnitIdx = actor.UnitIdx, m_Hp = actor.Hp });

    /// <summary>
    /// Reactions without a position of their own send the default vector.
    /// </summary>
    public void P2C_ReportReaction(
        CActor actor,
        CSkillRecord skill,
        ReactionType reaction,
        CActor target,
        VECTOR3 targetPos = default) =>
        Send(new P2C_ReportReaction
        {
            m_UnitIdx = actor.UnitIdx,
            m_SkillIdx = skill.ID,
            m_ReactionType = (byte)reaction,
            m_TargetIdx = target.UnitIdx,
            m_TargetPos = targetPos,
        });

    public void P2C_ReportKnockback(CActor actor, VECTOR3 dstPos) =>
        Send(new P2C_ReportKnockback { m_UnitIdx = actor.UnitIdx, m_CurPos = actor.CurPos, m_DstPos = dstPos });

    public void P2C_ReportChangeOwner(CActor actor) =>
        Send(new P2C_ReportChangeOwner { m_UnitIdx = actor.UnitIdx, m_UserIdx = actor.UserIdx });
}
