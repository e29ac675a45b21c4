/*
 * Flies a released skill towards its aim and lets it take effect there. UpdateProjectileList calls
 * Update on each step and afterwards removes what is marked as destroyed. Landing leaves a CArea
 * behind or calls Deliver.
 */
namespace PlayServer;

public sealed partial class CActor
{
    /// <summary>A skill in flight: it homes in on its target, or on the ground where that stood.</summary>
    sealed class CProjectile(CSkill skill, CActor actor, CActor target)
    {
        /// <summary>
        /// Copied at launch, because the next Run of the skill overwrites Critical.
        /// </summary>
        readonly bool m_Critical = skill.Critical;
        readonly VECTOR3 m_TargetPos = target.CurPos;
        readonly int m_LineIdx = target.LineIdx;
        VECTOR3 m_CurPos = actor.CurPos;
        double m_DateTime = actor.Now;

        public bool IsDestroyed { get; private set; }

        public void Update()
        {
            var isHoming = !skill.Record.IsTargetGround();
            // A homing projectile is lost without effect when its target leaves the line.
            if (isHoming && !target.IsSameLine(m_LineIdx, checkNexusArea: true))
            {
                IsDestroyed = true;
                return;
            }

            var step = (float)(actor.Now - m_DateTime) * skill.Record.ProjectileSpeed;
            m_DateTime = actor.Now;
            var aim = isHoming ? target.CurPos : m_TargetPos;
            var way = aim - m_CurPos;
            // With 2.4 to go, a hitbox of 0.5 and a step of 2, 1.9 is less than 2 and it lands.
            if (way.Length - target.Hitbox < step)
                Land(aim);
            else
                m_CurPos += way.Normalized() * step;
        }

        void Land(VECTOR3 pos)
        {
            IsDestroyed = true;
            if (skill.Record.IsArea())
                actor.m_AreaList.Add(new CArea(skill, actor, pos));
            else
                actor.Deliver(skill, target, m_TargetPos, m_Critical);
        }
    }
}
