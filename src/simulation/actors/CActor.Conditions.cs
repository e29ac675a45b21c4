/*
 * Keeps an actor's conditions in two places: m_Conditions says which are active, and
 * m_ConditionList holds the end time, skill and runner last recorded for each. SetCondition writes
 * both before it runs the side effects, and calls OnEnable just for a condition that was not
 * active yet. An end comes either from RemoveCondition, which reports it, or from UpdateCondition,
 * which does not. Both pass through Disable, so that OnDisable can take back effects such as a
 * changed attack speed.
 */
namespace PlayServer;

public sealed partial class CActor
{
    /// <summary>The duration of a condition that lasts until it is removed.</summary>
    public const float Endless = -1;

    static readonly ConditionSet MoveStoppers = ConditionSet.Where(CDefine.IsMoveStopCondition);

    /// <summary>
    /// Transport is added by hand, so a transporter with passengers is covered whatever the
    /// predicate says. SetCondition asks the predicate alone when it stops a running skill.
    /// </summary>
    static readonly ConditionSet SkillBlockers =
        ConditionSet.Where(CDefine.IsSkillStopCondition).With(ConditionType.Transport);

    /// <summary>
    /// Indexed by the condition's number. An entry outlives its condition when that expires, so
    /// whether a condition is active must be asked of m_Conditions.
    /// </summary>
    readonly CCondition[] m_ConditionList = new CCondition[(int)ConditionType.Max];

    /// <summary>The conditions that are active.</summary>
    ConditionSet m_Conditions;

    public bool IsCondition(ConditionType condition) => m_Conditions.Contains(condition);

    /// <summary>
    /// Does not ask whether the condition is active: after an expiry it still gives the last skill,
    /// after RemoveCondition null.
    /// </summary>
    public CSkillRecord? GetConditionSkill(ConditionType condition) => GetCondition(condition).SkillRecord;

    public CActor? GetConditionRunner(ConditionType condition) => GetCondition(condition).Runner;

    public bool CheckImmune(ConditionType condition) =>
        condition == ConditionType.MoveSlow && IsCondition(ConditionType.NoMoveSlow);

    /// <summary>Sets a condition, in place of one that is running: conditions do not stack.</summary>
    /// <param name="condition">The condition.</param>
    /// <param name="sec">Its duration. A negative one has no end, and 0 removes the condition.</param>
    /// <param name="skillRecord">The skill that causes it, from which an ability takes its parameters.</param>
    /// <param name="runner">The actor that causes it.</param>
    /// <param name="checkMoveStop">Whether a condition that forbids moving also stops the actor, with a report.</param>
    public void SetCondition(
        ConditionType condition,
        float sec,
        CSkillRecord? skillRecord = null,
        CActor? runner = null,
        bool checkMoveStop = true)
    {
        if (sec == 0)
        {
            // Comes before the immunity check, so an immune actor can still have the condition
            // removed.
            RemoveCondition(condition);
            return;
        }

        if (CheckImmune(condition))
            return;

        // Has to be read before the set changes. If AttackFast is set for 5 seconds at time 10 and
        // again at time 12, its end moves from 15 to 17, but the speed rate is added once, to
        // match the single subtraction in OnDisable.
        var wasActive = IsCondition(condition);
        m_Conditions = m_Conditions.With(condition);
        // An endless condition ends at double.MaxValue, which Now does not reach, so the expiry
        // test needs no special case.
        m_ConditionList[(int)condition] = new CCondition(sec < 0 ? double.MaxValue : Now + sec, skillRecord, runner);

        // Without this stop the actor keeps its destination, and walks on to it once moving is
        // possible again.
        if (checkMoveStop && CDefine.IsMoveStopCondition(condition))
            Stop(sendPacket: true);
        if (CDefine.IsSkillStopCondition(condition))
            StopSkill();
        if (CDefine.IsTransportStopCondition(condition))
            StopTransporter();
        if (!wasActive)
            OnEnable(condition, sec, skillRecord, runner);

        ReportCondition(condition, Audience.Everyone);
    }

    /// <summary>Ends a condition. That is reported even when it was not active.</summary>
    public void RemoveCondition(ConditionType condition)
    {
        // Taken before the entry is overwritten, because OnDisable needs the old skill and runner
        // to undo a swallowing. The new entry ends at Now, so the report below gives 0 seconds
        // left.
        var previous = GetCondition(condition);
        m_ConditionList[(int)condition] = new CCondition(Now, SkillRecord: null, Runner: null);
        if (IsCondition(condition))
            Disable(condition, previous);

        ReportCondition(condition, Audience.Everyone);
    }

    internal void ReportRunningConditions(Audience audience)
    {
        for (ConditionType condition = 0; condition < ConditionType.Max; condition++)
        {
            // Goes by the end time, not by the active set, so a condition that has run out but
            // awaits UpdateCondition is left out.
            if (GetCondition(condition).EndTime > Now)
                ReportCondition(condition, audience);
        }
    }

    /// <summary>
    /// OnEnable adds this change and OnDisable subtracts it, so it must give the same value both
    /// times. The three conditions can run together, and their changes then add up.
    /// </summary>
    static float GetAttackSpeedChange(ConditionType condition) => condition switch
    {
        ConditionType.AttackSlow => CDefine.AttackSlowRate,
        ConditionType.AttackFast => CDefine.AttackFastRate,
        ConditionType.AttackFastest => CDefine.AttackFastestRate,
        _ => 0,
    };

    /// <summary>
    /// An invalid condition gives an empty entry, with no skill, no runner and an end time of 0,
    /// instead of an index error.
    /// </summary>
    CCondition GetCondition(ConditionType condition) =>
        ConditionSet.IsValid(condition) ? m_ConditionList[(int)condition] : default;

    /// <summary>
    /// Spares clients the report that RemoveCondition sends even for an inactive condition, for
    /// instance when a hit lands on an actor that is not asleep.
    /// </summary>
    bool RemoveIfActive(ConditionType condition)
    {
        if (!IsCondition(condition))
            return false;

        RemoveCondition(condition);
        return true;
    }

    /// <summary>
    /// Sends the time left, not the end time: an end at 12.5 reported at 10 gives 2.5.
    /// </summary>
    void ReportCondition(ConditionType condition, Audience audience) =>
        Reports.P2C_ReportCondition(this, condition, GetCondition(condition).EndTime - Now, audience);

    /// <summary>Lets conditions expire, unreported: clients count them down themselves.</summary>
    void UpdateCondition()
    {
        // Stops as soon as no condition is active, so an actor without any costs one test.
        for (ConditionType condition = 0; condition < ConditionType.Max && !m_Conditions.IsEmpty; condition++)
        {
            if (IsCondition(condition) && Now >= GetCondition(condition).EndTime)
                Disable(condition, GetCondition(condition));
        }
    }

    void Disable(ConditionType condition, CCondition cause)
    {
        // Cleared before OnDisable runs, so that code called from there already sees the condition
        // as ended.
        m_Conditions = m_Conditions.Without(condition);
        OnDisable(condition, cause.SkillRecord, cause.Runner);
    }

    void OnEnable(ConditionType condition, float sec, CSkillRecord? skill, CActor? runner)
    {
        switch (condition)
        {
            case ConditionType.AttackSlow or ConditionType.AttackFast or ConditionType.AttackFastest:
                AddAttackSpeedRate(GetAttackSpeedChange(condition));
                break;
            // Has no counterpart in OnDisable. UpdateTransporter notices that the condition is
            // gone and unloads the passengers.
            case ConditionType.Transporter when skill is not null:
                InitTransporter(skill);
                break;
            case ConditionType.Protect when skill is not null:
                InitProtect(skill);
                break;
            case ConditionType.Accelerate when skill is not null:
                InitAccelerate(skill);
                break;
            case ConditionType.Anger when skill is not null:
                m_ActorManager.OnDead += OnDead;
                break;
            case ConditionType.Swallow when skill is not null:
                SetSwallow(sec, skill);
                break;
            case ConditionType.Swallowed when skill is not null && runner is not null:
                SetSwallowed(sec, skill, runner);
                break;
            case ConditionType.Big:
                SetBig(true);
                break;
        }
    }

    void OnDisable(ConditionType condition, CSkillRecord? skill, CActor? runner)
    {
        switch (condition)
        {
            case ConditionType.AttackSlow or ConditionType.AttackFast or ConditionType.AttackFastest:
                AddAttackSpeedRate(-GetAttackSpeedChange(condition));
                break;
            // A duration of 0 ends the swallowing, with the skill from the condition's last entry.
            case ConditionType.Swallow when skill is not null:
                SetSwallow(0, skill);
                break;
            case ConditionType.Swallowed when skill is not null && runner is not null:
                SetSwallowed(0, skill, runner);
                break;
            case ConditionType.Big:
                SetBig(false);
                break;
        }
    }

    /// <summary>When a condition ends, and what caused it.</summary>
    readonly record struct CCondition(double EndTime, CSkillRecord? SkillRecord, CActor? Runner);
}
