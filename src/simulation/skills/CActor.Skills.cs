/*
 * Holds an actor's skills and drives them on each step. The Init methods sort the records into
 * attack, defend and passive skills. UpdateSkill advances what is already under way, then either
 * continues m_CurSkill or looks for a new skill, trying defend skills before attacks. CSkill.Run
 * sets m_CurSkill and Stop clears it, so one use runs at a time.
 */
namespace PlayServer;

public sealed partial class CActor
{
    const double DotIntervalSec = 1;

    readonly List<CSkill> m_AttackSkillList = [];
    readonly List<CSkill> m_DefendSkillList = [];
    readonly List<CProjectile> m_ProjectileList = [];
    readonly List<CArea> m_AreaList = [];
    CSkill? m_CurSkill;
    /// <summary>
    /// The shortest range of the attack skills. Without any it stays at the maximum, so Engage
    /// never starts a chase.
    /// </summary>
    float m_MinAttackRange = float.MaxValue;

    /// <summary>Health lost each second; negative heals.</summary>
    int m_DotDamage;

    double m_LastDotDamageTime;

    /// <summary>The skills that are used on the current enemy.</summary>
    public IReadOnlyList<CSkill> AttackSkillList => m_AttackSkillList;

    /// <summary>The skills that find their own target, the actor itself or an ally.</summary>
    public IReadOnlyList<CSkill> DefendSkillList => m_DefendSkillList;

    /// <summary>The factor on every skill's times: below 1 is faster.</summary>
    public float AttackSpeedRate { get; private set; } = 1;

    public bool IsSkyAttackPossible { get; private set; }

    public bool IsGroundAttackPossible { get; private set; }

    public bool IsSkillPossible() => !IsUnclaimedZombie && !m_Conditions.Overlaps(SkillBlockers);

    /// <summary>
    /// Passive skills work only through conditions that the actor puts on itself here; they never
    /// enter a skill list.
    /// </summary>
    void InitPassiveSkill()
    {
        if (IsClone)
            return;

        foreach (var record in StatRecord.SkillRecordList.Where(skill => skill.IsPassive()))
        {
            foreach (var condition in record.ConditionList)
                SetCondition(condition, record.Value2, record);
        }
    }

    /// <summary>
    /// A clone gets at most the one CloneSkill, as an attack skill, and none of the regular ones.
    /// </summary>
    void InitSkill()
    {
        if (IsClone)
        {
            if (StatRecord.CloneSkill is { } cloneSkill)
                AddAttackSkill(cloneSkill);

            return;
        }

        foreach (var record in StatRecord.SkillRecordList.Where(skill => !skill.IsPassive()))
        {
            if (record.IsAttack())
                AddAttackSkill(record);
            else
                m_DefendSkillList.Add(new CSkill(this, record));
        }
    }

    void AddAttackSkill(CSkillRecord record)
    {
        m_AttackSkillList.Add(new CSkill(this, record));
        // Ranges of 5 and 2 give 2, the distance to which Engage closes in so that every attack
        // skill is in range.
        m_MinAttackRange = Math.Min(m_MinAttackRange, record.Range);
        IsSkyAttackPossible |= record.IsSkyAttackPossible();
        IsGroundAttackPossible |= record.IsGroundAttackPossible();
    }

    void UpdateSkill()
    {
        // Projectiles and areas come before the check for death, so they go on after their actor
        // has died. Projectiles precede areas, so an area created by a landing gets its first
        // update in the same step.
        UpdateProjectileList();
        UpdateAreaList();
        UpdateDotDamage();
        // Checked after the damage over time, which may just have killed the actor.
        if (IsDead)
            return;

        if (m_CurSkill is not null)
        {
            m_CurSkill.Update();
        }
        else if (IsSkillPossible())
        {
            CheckEnemy();
            CheckSkill();
        }
    }

    void CheckSkill()
    {
        if (IsCondition(ConditionType.Dash))
            CheckDash();
        else if (!TryDefendSkill() && Enemy is not null)
            Engage(Enemy);
    }

    bool TryDefendSkill()
    {
        foreach (var skill in m_DefendSkillList)
        {
            // The cheap check of cool-down and cost comes before the search through the actors. A
            // heal is not spent on a target at full health.
            if (skill.IsUsePossible(target: null)
                && SearchTarget(skill.Record) is { } target
                && (!skill.Record.IsHeal() || target.HpRate < 1))
            {
                skill.Run(target);
                return true;
            }
        }

        return false;
    }

    /// <summary>Attacks with the first skill that can; otherwise closes in, or stands and waits for one.</summary>
    void Engage(CActor enemy)
    {
        var distance = GetDistance(enemy);
        // The order of the list is the priority, since the first usable skill wins.
        foreach (var skill in m_AttackSkillList)
        {
            if (skill.IsUsePossible(enemy) && distance <= skill.Record.Range && enemy.IsValidTargetOf(skill.Record))
            {
                skill.Run(enemy);
                return;
            }
        }

        // With ranges of 5 and 2, an enemy at 4 is chased while the longer skill cools down. At 2
        // or less the actor stops and waits.
        if (distance > m_MinAttackRange)
        {
            SetState(StateType.Chase);
        }
        else if (State == StateType.Chase)
        {
            Stop(sendPacket: true);
            SetState(StateType.UseSkill);
        }
    }

    /// <summary>
    /// Asked of the target, not of the attacker: IsUnit and IsBuilding are the target's own.
    /// </summary>
    bool IsValidTargetOf(CSkillRecord skill) =>
        (IsUnit || !skill.IsUnitOnly())
        && !(IsBuilding && skill.CannotBuilding())
        && IsExposedTo(skill.IsSkyAttackPossible(), skill.IsGroundAttackPossible());

    void StopSkill()
    {
        // Must precede the loop, because Stop can remove a used-up skill from m_AttackSkillList,
        // and changing a list during foreach throws.
        m_CurSkill?.Stop();
        foreach (var skill in m_AttackSkillList)
            skill.RunCount = 0;
    }

    /// <summary>Changes the rate, and multiplies what is left of each cool-down by the new total.</summary>
    void AddAttackSpeedRate(float addSpeedRate)
    {
        // The change is added, not multiplied: from 1, a change of -0.2 gives 0.8, and 10
        // remaining seconds become 8. Defend skills keep their running cool-down and use the new
        // rate from their next Run.
        AttackSpeedRate += addSpeedRate;
        foreach (var skill in m_AttackSkillList)
            skill.NextSkillTime = Now + (skill.NextSkillTime - Now) * AttackSpeedRate;
    }

    void UpdateProjectileList()
    {
        if (m_ProjectileList.Count == 0)
            return;

        // Finished projectiles are removed after the pass, as List.ForEach throws if the list
        // changes while it runs.
        m_ProjectileList.ForEach(projectile => projectile.Update());
        m_ProjectileList.RemoveAll(projectile => projectile.IsDestroyed);
    }

    void UpdateAreaList()
    {
        if (m_AreaList.Count == 0)
            return;

        m_AreaList.ForEach(area => area.Update());
        m_AreaList.RemoveAll(area => area.IsDestroyed);
    }

    void UpdateDotDamage()
    {
        // A call deals at most one tick and restarts the interval from Now, so a step of 2.5
        // seconds costs one tick, not two.
        if (m_DotDamage == 0 || Now - m_LastDotDamageTime < DotIntervalSec)
            return;

        m_LastDotDamageTime = Now;
        AddHpOnlyMe(-m_DotDamage, NoIndex, attacker: null);
    }
}
