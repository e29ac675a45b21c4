/*
 * Applies the server's reports about units to their views on the battlefield. The handlers find a
 * view by its index through Unit, then pass on the reported position, state or value. Positions
 * and hit points are taken over as reported, not computed here. A skill arrives in separate
 * reports: one starts the caster's attack, another names the units it hits, and reactions are
 * reported per target.
 */
using static Global.CDefine;
using static Lanekeep.Client.StateBase.eTypeState;

namespace Lanekeep.Client;

// The reports about single units. One about a unit that has no view is dropped.
public sealed partial class NetManager
{
    /// <summary>Reports can outlast the battle scene, when the player leaves it early.</summary>
    static bool IsOnTheField => Main.instance is not null;

    /// <summary>
    /// Null has two causes, no battle scene or no unit with that index. Handlers need only one null
    /// check for both, and Match is not asked once the scene is gone.
    /// </summary>
    static ActorUnit? Unit(int index) => IsOnTheField ? Match.findUnit(index) : null;

    [PacketHandler(Filtered = true)]
    void P2C_ReportSpawn(P2C_ReportSpawn report)
    {
        // After a rejoin, a fallen castle can be reported twice.
        if (!IsOnTheField || Unit(report.m_UnitIdx) is not null)
            return;

        // Must come before the effect below, which is placed at the new unit's position. An index
        // of -1 gives neither effect nor clone, 0 gives the effect only, and 1 or more gives both.
        var unit = PlayMgr.spawnUnit(
            report.m_UserIdx, report.m_UnitID, report.m_UnitIdx, report.m_LineIdx, report.m_Level,
            report.m_Pos.v, report.m_DstPos.v, report.m_MaxHp, report.m_Hp, bClone: report.m_CloneIdx > 0);
        if (report.m_CloneIdx >= 0)
            EffectMgr.createEffect(Effects.Cloned, unit.Position);
        // An online team mate's spawn also uses up the card on this client, which has no other
        // sign here that it was played.
        if (IsOnlineMate(report.m_UserIdx))
            UseUpMatesCard(report.m_UnitID);
    }

    [PacketHandler(Filtered = true)]
    void P2C_ReportDespawn(P2C_ReportDespawn report) => Unit(report.m_UnitIdx)?.die();

    [PacketHandler(Filtered = true)]
    void P2C_ReportLine(P2C_ReportLine report) => Unit(report.m_UnitIdx)?.setLine(report.m_LineIdx);

    [PacketHandler]
    void P2C_ReportMove(P2C_ReportMove report) => Unit(report.m_UnitIdx)?.move(report.m_CurPos.v, report.m_DstPos.v);

    [PacketHandler]
    void P2C_ReportKnockback(P2C_ReportKnockback report) =>
        Unit(report.m_UnitIdx)?.knockback(report.m_CurPos.v, report.m_DstPos.v);

    [PacketHandler(Filtered = true)]
    void P2C_ReportWarp(P2C_ReportWarp report)
    {
        // Looked up once so that both steps act on the same view. The unit goes idle before it is
        // moved, so its former state has ended when the new position is set.
        var unit = Unit(report.m_UnitIdx);
        unit?.changeState(E_IDLE);
        unit?.warp(report.m_CurPos.v);
    }

    [PacketHandler(Filtered = true)]
    void P2C_ReportStop(P2C_ReportStop report)
    {
        var unit = Unit(report.m_UnitIdx);
        unit?.changeState(E_IDLE);
        unit?.stop(report.m_CurPos.v);
    }

    [PacketHandler(Filtered = true)]
    void P2C_ReportChangeOwner(P2C_ReportChangeOwner report) => Unit(report.m_UnitIdx)?.changeOwner(report.m_UserIdx);

    /// <summary>
    /// The report carries the hit points that remain, not the loss: a unit going from 100 to 70 is
    /// sent 70. A lost or repeated report therefore does not add up to a wrong total.
    /// </summary>
    [PacketHandler(Filtered = true)]
    void P2C_ReportDamage(P2C_ReportDamage report) => Unit(report.m_UnitIdx)?.setHp(report.m_Hp);

    /// <summary>
    /// Carries an end time rather than a duration, so the time the packet took does not lengthen
    /// the condition.
    /// </summary>
    [PacketHandler(Filtered = true)]
    void P2C_ReportCondition(P2C_ReportCondition report) =>
        Unit(report.m_UnitIdx)?.setCondition((ConditionType)report.m_Condition, report.m_EndTime);

    [PacketHandler(Filtered = true)]
    void P2C_ReportUseSkill(P2C_ReportUseSkill report)
    {
        if (Unit(report.m_UnitIdx) is not { } caster)
        {
            Log.Warning($"A skill was reported for the unit {report.m_UnitIdx}, which has no view.");
            return;
        }

        // The caster is brought to the reported position even if the target has no view; in that
        // case no attack is started.
        caster.stop(report.m_CurPos.v);
        caster.setRevision(PlayMgr.flipDimension(report.m_CurPos.v));
        if (Unit(report.m_TargetIdx) is { } target)
        {
            // Skill and target are set before the state changes, so the attack state finds them
            // when it begins.
            caster.setUseSkill(report.m_SkillIdx, target, report.m_Critical);
            caster.changeState(E_ATTACK);
        }
    }

    [PacketHandler(Filtered = true)]
    void P2C_ReportImpact(P2C_ReportImpact report)
    {
        // The impact is applied through the caster, so without its view the whole list is dropped.
        if (Unit(report.m_UnitIdx) is not { } caster)
            return;

        foreach (int index in report.m_ImpactList)
        {
            // A target that is gone is skipped on its own, and the rest of the list is still
            // applied.
            if (Unit(index) is { } target)
                caster.setImpact(report.m_SkillIdx, target);
        }
    }

    /// <summary>
    /// Here the target is the unit that reacts, and m_UnitIdx is the one that caused it. The cause
    /// may have no view any more and is then passed as null, while a missing target drops the
    /// report.
    /// </summary>
    [PacketHandler(Filtered = true)]
    void P2C_ReportReaction(P2C_ReportReaction report) => Unit(report.m_TargetIdx)?.setReaction(
        (ReactionType)report.m_ReactionType, Unit(report.m_UnitIdx), report.m_TargetPos.v, report.m_SkillIdx);
}
