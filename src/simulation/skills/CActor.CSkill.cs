/*
 * Times the use of a skill by the actor's clock. A caller asks IsUsePossible first, as Run does
 * not check again. Run fixes the target, the critical and the times and becomes the actor's
 * m_CurSkill; Update then releases the effect once and finally calls Stop, which frees the actor
 * for another skill.
 */
namespace PlayServer;

public sealed partial class CActor
{
    /// <summary>
    /// One skill of one actor: its cool-down, and the use in progress from start through impact to end.
    /// </summary>
    public sealed class CSkill
    {
        readonly CActor m_Actor;
        readonly int m_HpCost;
        int m_UseCount;
        double m_ImpactTime;
        double m_EndTime;
        CActor? m_Target;

        public CSkill(CActor actor, CSkillRecord record)
        {
            m_Actor = actor;
            Record = record;
            // The cost is fixed here from the MaxHp of this moment: a Value of 0.1 and 500 health
            // cost 50 for good.
            m_HpCost = record.CostType == CDefine.SkillCostType.Hp ? (int)(actor.MaxHp * record.Value) : 0;
            NextSkillTime = Now + record.InitCoolTime;
        }

        public CSkillRecord Record { get; }

        /// <summary>Uses in a row on the same target, which lead up to a critical one.</summary>
        public int RunCount { get; internal set; }

        public bool Critical { get; private set; }

        public double NextSkillTime { get; internal set; }

        /// <summary>The clone that this skill made. The skill rests while it lives.</summary>
        public CActor? CloneActor { get; internal set; }

        double Now => m_Actor.Now;

        public bool IsUsePossible(CActor? target)
        {
            // Health must exceed the cost, so paying never kills: a cost of 50 needs at least 51.
            if (Now < NextSkillTime || m_Actor.Hp <= m_HpCost || CloneActor is { IsDead: false })
                return false;

            CloneActor = null;
            // Without a target the conditions in SkipList are not looked at.
            return target is null || !IsSpared(target);
        }

        internal void Run(CActor target)
        {
            // With a CriticalCount of 3, the third use in a row on one target is critical and the
            // count starts over. A new target starts at 1. As the count is at least 1 here, a
            // CriticalCount of 0 never gives a critical.
            RunCount = target == m_Target ? RunCount + 1 : 1;
            Critical = RunCount == Record.CriticalCount;
            if (Critical)
                RunCount = 0;

            m_Target = target;
            m_Actor.m_CurSkill = this;
            NextSkillTime = Now + Record.CoolTime * m_Actor.AttackSpeedRate;
            m_ImpactTime = Now + Record.ImpactTime * m_Actor.AttackSpeedRate;
            m_EndTime = Now + Record.EndTime * m_Actor.AttackSpeedRate;

            m_Actor.SetLookat(target.CurPos - m_Actor.CurPos);
            if (m_HpCost > 0)
                m_Actor.AddHp(-m_HpCost, m_Actor.UserIdx, attacker: null);

            m_Actor.SetState(StateType.UseSkill);
            m_Actor.Reports.P2C_ReportUseSkill(m_Actor, Record, target, Critical);
        }

        internal void Update()
        {
            if (Now >= m_ImpactTime && m_Target is not null)
            {
                // Moves the impact out of reach, so that later updates of this use do not release
                // it again.
                m_ImpactTime = double.MaxValue;
                Release(m_Target);
                m_UseCount++;
            }

            if (Now >= m_EndTime)
                Stop();
        }

        internal void Stop()
        {
            // Only released uses count, so one that is stopped before its impact costs nothing. A
            // UseCount of 0 sets no limit. The skill is in one of the two lists, and removing it
            // from the other has no effect.
            if (Record.UseCount > 0 && m_UseCount >= Record.UseCount)
            {
                m_Actor.m_AttackSkillList.Remove(this);
                m_Actor.m_DefendSkillList.Remove(this);
            }

            m_Actor.m_CurSkill = null;
        }

        bool IsSpared(CActor target)
        {
            foreach (var condition in Record.SkipList)
            {
                if (target.IsCondition(condition))
                    return true;
            }

            return false;
        }

        void Release(CActor target)
        {
            // The projectile check comes first: a projectile with an area creates that area only
            // on landing.
            if (Record.IsProjectile())
                m_Actor.m_ProjectileList.Add(new CProjectile(this, m_Actor, target));
            else if (Record.IsArea())
                m_Actor.m_AreaList.Add(new CArea(this, m_Actor, target.CurPos));
            else
                m_Actor.Deliver(this, target, targetPos: null, Critical);
        }
    }
}
