/*
 * Lets an actor carry allies while its Transporter condition runs. OnEnable stores the skill
 * through InitTransporter, and from then on a set m_TransporterSkill marks a working transporter.
 * UpdateTransporter drops the dead, takes on passengers and decides when to end. Load and Unload
 * must change the passenger list, the move group, m_IsPassenger and the Transported condition
 * together.
 */
namespace PlayServer;

public sealed partial class CActor
{
    /// <summary>The passengers of this transporter.</summary>
    readonly List<CActor> m_TransportGroup = [];

    CSkillRecord? m_TransporterSkill;
    bool m_IsPassenger;

    /// <summary>
    /// Keeps the skill already in use if the condition is set again before StopTransporter has run.
    /// </summary>
    void InitTransporter(CSkillRecord skill) => m_TransporterSkill ??= skill;

    void UpdateTransporter()
    {
        if (m_TransporterSkill is not { } skill)
            return;

        if (!IsCondition(ConditionType.Transporter) || HpRate < CDefine.TransportStopHpRate)
        {
            StopTransporter();
            return;
        }

        // A sleeping transporter keeps its passengers, but the checks above can still end the
        // transport.
        if (IsCondition(ConditionType.Sleep) || IsCondition(ConditionType.Respawned))
            return;

        // Searches anew each time because Unload changes the list. Doing this first frees seats:
        // with 3 of 3 aboard and one dead, one more can board below.
        while (m_TransportGroup.Find(passenger => passenger.IsDead) is { } dead)
            Unload(dead);

        if (State == StateType.Normal && m_TransportGroup.Count < skill.MaxImpact)
            PickUpPassengers(skill);

        if (IsAtEnemyNexus())
            StopTransporter();
    }

    void StopTransporter()
    {
        if (m_TransporterSkill is null)
            return;

        // Cleared first, so a further call returns at once.
        m_TransporterSkill = null;
        while (m_TransportGroup is [var passenger, ..])
        {
            // Must precede Unload, which puts the passenger's body back at its CurPos.
            passenger.ImportSpawnRoute(this, importPos: true);
            Reports.P2C_ReportStop(passenger);
            Unload(passenger);
        }

        RemoveCondition(ConditionType.Transporter);
        RemoveIfActive(ConditionType.Transport);
    }

    void PickUpPassengers(CSkillRecord skill)
    {
        var alreadyAboard = m_TransportGroup.Count;
        foreach (var actor in Actors)
        {
            if (m_TransportGroup.Count < skill.MaxImpact && CanTransport(actor, skill))
                Load(actor, skill);
        }

        // Load appends, so skipping those already aboard leaves the new ones.
        if (Match.DetailLog is { } log)
            log.Skill(this, skill, damage: 0, [.. m_TransportGroup.Skip(alreadyAboard).Select(log.Describe)]);
    }

    bool CanTransport(CActor actor, CSkillRecord skill) =>
        actor.Record.ID != Record.ID
        && actor is { IsSky: false, m_IsPassenger: false, m_TransporterSkill: null }
        && !actor.IsCondition(ConditionType.Sleep)
        && !actor.IsCondition(ConditionType.Respawned)
        && !actor.IsCondition(ConditionType.Swallowed)
        && IsMobileAllyWithin(actor, skill.Bound);

    void Load(CActor passenger, CSkillRecord skill)
    {
        // Set with the first passenger and kept until StopTransporter, even if the seats empty.
        if (!IsCondition(ConditionType.Transport))
            SetCondition(ConditionType.Transport, Endless);

        m_TransportGroup.Add(passenger);
        AddMoveGroup(passenger);
        passenger.m_IsPassenger = true;
        passenger.SetCondition(ConditionType.Transported, Endless);
        Reports.P2C_ReportReaction(this, skill, ReactionType.Transported, passenger);
    }

    void Unload(CActor passenger)
    {
        passenger.m_IsPassenger = false;
        passenger.RemoveCondition(ConditionType.Transported);
        m_TransportGroup.Remove(passenger);
        RemoveMoveGroup(passenger);
    }

    bool IsAtEnemyNexus()
    {
        foreach (var nexus in m_ActorManager.NexusList)
        {
            if (nexus is not null
                && IsEnemy(nexus)
                && (nexus.CurPos - CurPos).LengthSquared <= CDefine.TransportStopDistanceSQ)
            {
                return true;
            }
        }

        return false;
    }
}
