namespace PlayServer;

public sealed partial class CActor
{
    const double SearchMilliseconds = 400;

    readonly STimer m_SearchTimer;

    public CActor? Enemy { get; private set; }

    /// <summary>Out of everyone's reach, in a transporter or a stomach.</summary>
    bool IsCarried => IsCondition(ConditionType.Transported) || IsCondition(ConditionType.Swallowed);

    /// <summary>Takes an enemy and chases it; null sends the actor back to its route.</summary>
    public void SetEnemy(CActor? actor)
    {
        if (actor == Enemy)
            return;

        Enemy = actor;
        SetState(actor is null ? StateType.Normal : StateType.Chase);
    }

    /// <summary>The nearest enemy in sight. An actor that sees farther in the air takes any flier first.</summary>
    public CActor? SearchEnemy()
    {
        var isSkyFirst = StatRecord.IsSkyFirst();
        CActor? best = null;
        var bestDistance = float.MaxValue;
        var bestIsPreferred = false;
        foreach (var actor in Actors)
        {
            if (!IsOpponent(actor, out var distance) || !CanEngage(actor))
                continue;

            var isPreferred = isSkyFirst && actor.IsSky;
            if (isPreferred == bestIsPreferred ? distance < bestDistance : isPreferred)
                (best, bestDistance, bestIsPreferred) = (actor, distance, isPreferred);
        }

        return best;
    }

    void CheckEnemy()
    {
        if (Enemy is not null)
        {
            if (IsOpponent(Enemy, out _))
                return;

            SetEnemy(null);
            SetEnemy(SearchEnemy());
        }
        else if (m_SearchTimer.Check())
        {
            SetEnemy(SearchEnemy());
        }

        if (Enemy is null)
            SetState(StateType.Normal);
    }

    /// <summary>What an enemy must be for as long as it is kept.</summary>
    bool IsOpponent(CActor actor, out float distance)
    {
        distance = 0;
        if (!IsEnemy(actor) || !CanReach(actor))
            return false;

        distance = GetDistance(actor);
        return StatRecord.IsInSight(actor.IsSky, distance);
    }

    /// <summary>What an enemy must also be at the moment it is chosen.</summary>
    bool CanEngage(CActor actor) =>
        (!StatRecord.NexusAttack || actor.IsBuilding)
        && actor.IsExposedTo(IsSkyAttackPossible, IsGroundAttackPossible)
        && !actor.IsCondition(ConditionType.Respawned);

    bool CanReach(CActor actor) =>
        IsSameLine(actor.LineIdx, checkNexusArea: true) && !actor.IsDead && !actor.IsCarried;

    /// <summary>
    /// Whether an attack of that reach can hit this actor. Anything can hit a building on the ground.
    /// </summary>
    bool IsExposedTo(bool hitsSky, bool hitsGround) => IsSky ? hitsSky : hitsGround || !IsGround || IsBuilding;
}
