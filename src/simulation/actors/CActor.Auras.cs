/*
 * Runs two auras, each with a skill, a timer and a list of members. Starting one stores its skill;
 * each due update then drops members that died or strayed and takes in allies within the skill's
 * bound. An aura whose condition has gone is stopped at the next due update. Wards share their
 * protector's list, while hastened actors carry only a flag.
 */
namespace PlayServer;

// Protecting and hastening nearby allies. Both auras review their members once a second.
public sealed partial class CActor
{
    const double AuraMilliseconds = 1000;

    readonly STimer m_ProtectTimer;
    readonly STimer m_AccelerateTimer;

    /// <summary>The actors that this accelerator hastens.</summary>
    readonly List<CActor> m_AccelerateGroup = [];

    /// <summary>Those who share this actor's damage: a protector and its wards all hold the same list.</summary>
    List<CActor>? m_ProtectGroup;

    CSkillRecord? m_ProtectSkill;
    CSkillRecord? m_AccelerateSkill;
    /// <summary>
    /// Set while an accelerator counts this actor in, so that no second one takes it.
    /// </summary>
    bool m_IsInAccelerateGroup;

    /// <summary>The share of a blow that the protection group takes in all.</summary>
    public float ProtectDamageRate { get; private set; }

    bool IsProtector => m_ProtectSkill is not null || IsCondition(ConditionType.Protect);

    bool IsMobileAllyWithin(CActor actor, float bound) =>
        !IsEnemy(actor) && !actor.IsStatic && IsAliveWithin(actor, bound);

    bool IsAliveWithin(CActor actor, float bound) => !actor.IsDead && GetDistance(actor) <= bound;

    void DismissStrays(List<CActor> group, float bound, Action<CActor> dismiss)
    {
        // FindAll returns a new list, so members can be removed from the group during the loop.
        foreach (var member in group.FindAll(actor => !IsAliveWithin(actor, bound)))
        {
            group.Remove(member);
            dismiss(member);
        }
    }

    void InitProtect(CSkillRecord skill)
    {
        if (m_ProtectSkill is not null)
            return;

        m_ProtectSkill = skill;
        // A ward that becomes a protector gives up its Protected condition and starts a list of
        // its own.
        if (m_ProtectGroup is not null)
            RemoveCondition(ConditionType.Protected);

        m_ProtectGroup = [this];
        ProtectDamageRate = skill.Value;
    }

    void UpdateProtect()
    {
        if (m_ProtectSkill is not { } skill || m_ProtectGroup is not { } group || !m_ProtectTimer.Check())
            return;

        if (!IsCondition(ConditionType.Protect))
        {
            StopProtect();
            return;
        }

        DismissStrays(group, skill.Bound, member => member.LeaveProtection());
        foreach (var actor in Actors)
        {
            // The protector fills a place itself: with a limit of 3 it takes in two others.
            if (group.Count >= skill.MaxImpact)
                return;

            // A ward of another protector is left alone, but a fellow protector may join.
            var isFree = actor.IsProtector || actor.m_ProtectGroup is null;
            if (isFree && IsMobileAllyWithin(actor, skill.Bound) && !group.Contains(actor))
                actor.JoinProtection(group, ProtectDamageRate);
        }
    }

    void StopProtect()
    {
        if (m_ProtectSkill is null)
            return;

        // With the skill cleared first, a repeated call ends at the check above.
        m_ProtectSkill = null;

        // The list stays as it is: the blow that fells the protector may still be going round it.
        m_ProtectGroup?.ForEach(member => member.LeaveProtection());
        m_ProtectGroup = null;
        RemoveCondition(ConditionType.Protect);
    }

    void JoinProtection(List<CActor> group, float damageRate)
    {
        group.Add(this);
        // A protector is only listed: it keeps its own list and rate and does not become
        // Protected.
        if (IsProtector)
            return;

        ProtectDamageRate = damageRate;
        SetCondition(ConditionType.Protected, Endless);
        m_ProtectGroup = group;
    }

    void LeaveProtection()
    {
        RemoveCondition(ConditionType.Protected);
        // A protector still needs its own list after leaving another's group.
        if (!IsProtector)
            m_ProtectGroup = null;
    }

    void InitAccelerate(CSkillRecord skill) => m_AccelerateSkill ??= skill;

    void UpdateAccelerate()
    {
        if (m_AccelerateSkill is not { } skill || !m_AccelerateTimer.Check())
            return;

        if (!IsCondition(ConditionType.Accelerate))
        {
            StopAccelerate();
            return;
        }

        DismissStrays(m_AccelerateGroup, skill.Bound, member => member.SetAccelerated(false));
        foreach (var actor in Actors)
        {
            var isFree = actor is { m_IsInAccelerateGroup: false, m_AccelerateSkill: null };
            // Accelerators, actors already hastened and those with the same record id are passed
            // over. Unlike protection, this has no limit on members.
            if (isFree && actor.Record.ID != Record.ID && IsMobileAllyWithin(actor, skill.Bound))
            {
                m_AccelerateGroup.Add(actor);
                actor.SetAccelerated(true);
            }
        }
    }

    void StopAccelerate()
    {
        if (m_AccelerateSkill is null)
            return;

        m_AccelerateSkill = null;
        // The flags must be reset before the list is emptied, or the members would stay barred
        // from other accelerators.
        m_AccelerateGroup.ForEach(member => member.SetAccelerated(false));
        m_AccelerateGroup.Clear();
        RemoveCondition(ConditionType.Accelerate);
    }

    void SetAccelerated(bool enable)
    {
        m_IsInAccelerateGroup = enable;
        SetCondition(ConditionType.Accelerated, enable ? Endless : 0);
    }
}
