/*
 * Carries out the special action of a skill, such as a warp, a kick or a clone. Deliver calls
 * Action after it has settled who is hit and before Impact deals the damage, so actors may already
 * have moved when they are hit. The warps and the clone work out their place from the positions
 * before the move.
 */
namespace PlayServer;

// What a skill does besides damage and conditions.
public sealed partial class CActor
{
    /// <summary>Two actors put side by side stand this many times farther apart than touching.</summary>
    const float Elbowroom = 1.2f;

    /// <summary>
    /// An action type without a case here does nothing.
    /// </summary>
    void Action(CSkill skill, CActor target, List<CActor> impactList)
    {
        var record = skill.Record;
        switch (record.ActionType)
        {
            case ActionType.CreateMana:
                Owner?.AddMana(1);
                break;
            // The first actor hit takes precedence, since the bound type can pick someone other
            // than the one aimed at.
            case ActionType.WarpToTarget:
                WarpToTarget(record, impactList is [var first, ..] ? first : target);
                break;
            case ActionType.WarpToVanguard:
                WarpToVanguard(record);
                break;
            case ActionType.KickTargetToSpawn:
                foreach (var victim in impactList)
                    KickToSpawn(record, victim);
                break;
            // A static target or one that is no unit matches no case, so no clone is made. A
            // stored clone keeps IsUsePossible false until it is dead.
            case ActionType.CloneTarget when target is { IsUnit: true, IsStatic: false }:
                skill.CloneActor = CloneTarget(target);
                break;
            // Here Value is the ID of the unit to spawn. AddActor can return null, and then there
            // is no route to import.
            case ActionType.SpawnActor:
                m_ActorManager.AddActor(UserIdx, Level, (int)record.Value, LineIdx, CurPos, m_SpawnRoute)
                    ?.ImportSpawnRoute(this, importPos: true);
                break;
        }
    }

    /// <summary>Lands on the target's far side, just within its reach.</summary>
    void WarpToTarget(CSkillRecord record, CActor target)
    {
        // A target without attack skills still has m_MinAttackRange at float.MaxValue, so Min then
        // yields WarpToTargetDist.
        var distance = Hitbox + target.Hitbox + Math.Min(CDefine.WarpToTargetDist, target.m_MinAttackRange);
        var landing = target.CurPos + (target.CurPos - CurPos).Normalized() * distance;

        Reports.P2C_ReportReaction(this, record, ReactionType.WarpToTarget, target);
        SetEnemy(target);
        Warp(target.CurPos, landing, sendPacket: true);
        SetState(StateType.UseSkill);
        SetCondition(ConditionType.Immortal, CDefine.WarpToTargetImmortalSec);
    }

    void WarpToVanguard(CSkillRecord record)
    {
        if (FindVanguard() is not { } vanguard)
            return;

        // The negative factor puts the actor behind the vanguard: two hitboxes of 0.5 give a point
        // 1.2 behind it.
        var landing = vanguard.CurPos + vanguard.Lookat * ((Hitbox + vanguard.Hitbox) * -Elbowroom);
        Reports.P2C_ReportReaction(this, record, ReactionType.WarpToVanguard, vanguard);
        Warp(vanguard.CurPos, landing, sendPacket: true);
        SetLookat(vanguard.CurPos - landing);
    }

    void KickToSpawn(CSkillRecord record, CActor victim)
    {
        var isImmune = victim.IsCondition(ConditionType.Respawned) || victim.IsCondition(ConditionType.NoRespawned);
        if (isImmune || victim.IsBuilding)
            return;

        // The route is looked up before the victim is touched, so without one the kick changes
        // nothing.
        if (PathFinder.GetSpawnRouteOhterLine(victim.UserIdx, victim.SpawnIdx, Match.Context.Random) is not { } route)
            return;

        victim.SetEnemy(null);
        victim.ResetSpawnRoute(route, route.Srt.Pos);
        Reports.P2C_ReportReaction(this, record, ReactionType.KickTargetToSpawn, victim, route.Srt.Pos);
        // While this condition lasts, the check at the top spares the victim from another kick.
        victim.SetCondition(ConditionType.Respawned, record.Value2, checkMoveStop: false);
    }

    CActor CloneTarget(CActor target)
    {
        // The clone stands on the caster's side of the target. Its hitbox is counted as equal to
        // the target's, as both share a record: 0.5 gives 2 * 0.5 * 1.2 = 1.2.
        var pos = target.CurPos + (CurPos - target.CurPos).Normalized() * (2 * target.Hitbox) * Elbowroom;
        var clone = m_ActorManager.AddActor(
            UserIdx, target.Level, target.Record, LineIdx, pos, m_SpawnRoute, cloneIdx: target.UnitIdx, master: this);

        clone.ImportSpawnRoute(this, importPos: false);
        return clone;
    }
}
