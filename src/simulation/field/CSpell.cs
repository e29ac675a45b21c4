/*
 * Strikes enemies on one lane whenever its timer lets Update through. The first pass deals the
 * main damage and then sets the conditions; m_First switches later passes to the damage over time.
 * Update does not test HasEnded, so the holder has to ask.
 */
namespace PlayServer;

/// <summary>A cast spell on one lane: an opening strike with conditions, then damage over time until it ends.</summary>
public sealed class CSpell
{
    const float MillisecondsPerSecond = 1000;

    readonly CActorManager m_ActorManager;
    readonly int m_UserIdx;
    readonly int m_Level;
    readonly float m_DamageRate;
    readonly CSpellRecord m_Record;
    readonly int m_LineIdx;
    readonly STimer m_Timer;
    bool m_First = true;

    public CSpell(CActorManager manager, int userIdx, int level, float damageRate, CSpellRecord record, int lineIdx)
    {
        m_ActorManager = manager;
        m_UserIdx = userIdx;
        m_Level = level;
        m_DamageRate = damageRate;
        m_Record = record;
        m_LineIdx = lineIdx;
        m_Timer = Match.Context.CreateTimer(record.CycleSec * MillisecondsPerSecond, immediately: true);
        EndTime = Match.CurTime + Duration;
    }

    public double EndTime { get; }

    public bool HasEnded => EndTime <= Match.CurTime;

    CMatch Match => m_ActorManager.Match;

    /// <summary>
    /// The rate stretches time as well as the opening damage: with DuringSec 4 and a rate of 1.5,
    /// spell and conditions last 6 seconds. Later strikes are not scaled.
    /// </summary>
    float Duration => m_Record.DuringSec * m_DamageRate;

    public void Update()
    {
        if (!m_Timer.Check())
            return;

        var damage = m_First ? (int)(m_Record.GetDamage(m_Level) * m_DamageRate) : m_Record.GetDotDamage(m_Level);
        var log = Match.DetailLog;
        List<CLogMatchDetail.CTo> logged = [];
        List<CActor> targets = [];
        foreach (var actor in m_ActorManager.ActorTable)
        {
            if (!IsTarget(actor))
                continue;

            Strike(actor, damage);
            targets.Add(actor);
            if (log is not null)
                logged.Add(log.Describe(actor));
        }

        // Conditions wait until all targets are struck, so the logged entries show the conditions
        // from before this spell's own.
        if (m_First)
            targets.ForEach(ApplyConditions);

        m_First = false;
        log?.Spell(m_UserIdx, m_Record, m_LineIdx, damage, logged);
    }

    /// <summary>
    /// The lane comes from the way point at the actor's present position, not from its LineIdx;
    /// without a way point it is no target.
    /// </summary>
    bool IsTarget(CActor actor) =>
        actor is { IsDead: false, IsNexus: false }
        && actor.IsEnemy(m_UserIdx)
        && Match.PathFinder.GetWayPoint(actor.CurPos)?.LineIdx == m_LineIdx;

    /// <summary>
    /// Damage of 0 or less leaves Hp alone but is still passed to the caster's spell total.
    /// </summary>
    void Strike(CActor actor, int damage)
    {
        if (damage > 0)
            actor.AddHp(-damage, m_UserIdx, attacker: null);

        Match.GetMatchUser(m_UserIdx)?.AddTotalSpell(m_Record.ID, damage);
    }

    void ApplyConditions(CActor actor)
    {
        foreach (var condition in m_Record.ConditionList)
            actor.SetCondition(condition, Duration);
    }
}
