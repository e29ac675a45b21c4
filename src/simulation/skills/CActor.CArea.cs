namespace PlayServer;

public sealed partial class CActor
{
    /// <summary>A patch of ground that hits whatever stands on it, at intervals, until its time is up.</summary>
    sealed class CArea(CSkill skill, CActor actor, VECTOR3 pos)
    {
        readonly double m_EndTime = actor.Now + skill.Record.Value2;
        double m_LastTime;

        public bool IsDestroyed => actor.Now > m_EndTime;

        public void Update()
        {
            if (actor.Now - m_LastTime < skill.Record.Value)
                return;

            m_LastTime = actor.Now;
            actor.Impact(skill.Record, actor.SearchImpactList(skill.Record, pos), critical: false, addDamage: 0);
        }
    }
}
