/*
 * Picks targets at two moments. SearchTarget chooses whom to aim at and measures Range from this
 * actor; CheckImpactList decides who is hit and measures Bound from a centre given by the bound
 * type. The searches scan Actors and share the filter IsCandidate. Strict comparison, stable
 * sorting and MaxBy keep the first of equals.
 */
namespace PlayServer;

// Whom a skill aims at and whom it hits. Of equal candidates, the first in the actor table wins.
public sealed partial class CActor
{
    const int FullCircle = 360;

    int MissingHp => MaxHp - Hp;

    /// <summary>The target of a skill that chooses its own.</summary>
    public CActor? SearchTarget(CSkillRecord? record)
    {
        if (record is null)
            return null;

        // The actor itself has to be returned here, since IsCandidate rules it out of every
        // search.
        if (record.TargetType == TargetType.Me)
            return this;

        return record.SearchType switch
        {
            CDefine.SearchType.Nearest => SearchNearestTarget(record),
            CDefine.SearchType.HpLowest => SearchHpLowestTarget(record),
            _ => SearchHpHighestTarget(record),
        };
    }

    /// <summary>Who is hit when a skill takes effect.</summary>
    /// <param name="record">The skill.</param>
    /// <param name="target">Whom it was aimed at.</param>
    /// <param name="targetPos">Where its projectile was aimed; null for an instant skill.</param>
    public List<CActor> CheckImpactList(CSkillRecord record, CActor target, VECTOR3? targetPos)
    {
        if (record.TargetType == TargetType.Me)
            return [this];

        // Without a bound only the target aimed at can be hit. It is checked again because it may
        // have gone out of reach since the use began; the range is not checked again.
        if (record.Bound <= 0)
            return IsImpactPossible(record, target) ? [target] : [];

        // The searches for a single actor fall back on the target aimed at, so their list is never
        // empty. An instant skill has no targetPos and takes the ground where the target stands
        // now.
        return record.BoundType switch
        {
            BoundType.Me => SearchAround(record, this),
            BoundType.Target => SearchAround(record, target),
            BoundType.FarestFromMe => [SearchFarestImpactTarget(record, this) ?? target],
            BoundType.FarestFromTarget => [SearchFarestImpactTarget(record, target) ?? target],
            BoundType.TargetGround => SearchImpactList(record, targetPos ?? target.CurPos),
            BoundType.HpHighestFromTarget => [SearchHpHighestImpactTarget(record, target) ?? target],
            BoundType.HpLowestFromTarget => SearchHpLowestImpactList(record, target),
            _ => [],
        };
    }

    /// <summary>
    /// The distance is negated because the highest score wins: of 3 and 5, the score -3 beats -5.
    /// </summary>
    CActor? SearchNearestTarget(CSkillRecord record) => SearchBestTarget(record, (_, dist) => -dist);

    /// <summary>The one that has lost the most health, not the one with the smallest share left.</summary>
    CActor? SearchHpLowestTarget(CSkillRecord record) =>
        SearchBestTarget(record, (actor, _) => actor is { IsStatic: false, IsWounded: true } ? actor.MissingHp : null);

    CActor? SearchHpHighestTarget(CSkillRecord record) =>
        SearchBestTarget(record, (actor, _) => actor.IsStatic ? null : actor.Hp);

    /// <summary>The possible target with the highest score. This runs every tick, so it does not allocate.</summary>
    CActor? SearchBestTarget(CSkillRecord record, Func<CActor, float, double?> score)
    {
        CActor? best = null;
        var bestScore = double.MinValue;
        foreach (var actor in Actors)
        {
            // A null score rules an actor out, and the strict comparison keeps the earlier of two
            // equals.
            if (IsTargetPossible(record, actor, out var dist) && score(actor, dist) is { } value && value > bestScore)
                (best, bestScore) = (actor, value);
        }

        return best;
    }

    bool IsTargetPossible(CSkillRecord record, CActor actor, out float dist)
    {
        dist = 0;
        // An actor with NexusAttack aims at buildings only.
        if (!IsCandidate(record, actor) || (StatRecord.NexusAttack && !actor.IsBuilding))
            return false;

        dist = GetDistance(actor);
        return dist <= record.Range;
    }

    /// <summary>
    /// An attack needs an enemy and any other skill a non-enemy, so one comparison covers both.
    /// </summary>
    bool IsImpactPossible(CSkillRecord record, CActor actor) =>
        IsEnemy(actor) == record.IsAttack() && CanReach(actor);

    /// <summary>
    /// The caster is never a candidate, so a healing circle around it leaves it out. Buildings can
    /// be attacked but not supported.
    /// </summary>
    bool IsCandidate(CSkillRecord record, CActor actor) =>
        actor != this
        && IsImpactPossible(record, actor)
        && (record.IsAttack() || !actor.IsBuilding)
        && (record.LocationType == LocationType.Both || record.LocationType == actor.StatRecord.Location);

    /// <summary>The candidates whose edge is within the skill's bound of a circle, in table order.</summary>
    List<CActor> SearchWithinBound(CSkillRecord record, VECTOR3 centre, float radius)
    {
        List<CActor> found = [];
        foreach (var actor in Actors)
        {
            // At a centre distance of 5.5 and a radius of 0.5, an actor is just within a bound of
            // 5.
            if (IsCandidate(record, actor) && actor.GetDistance(centre) - radius <= record.Bound)
                found.Add(actor);
        }

        return found;
    }

    List<CActor> SearchWithinBound(CSkillRecord record, CActor basis) =>
        SearchWithinBound(record, basis.CurPos, basis.Hitbox);

    /// <summary>
    /// With a MaxImpact the nearest candidates are taken and the skill's angle plays no part.
    /// </summary>
    List<CActor> SearchAround(CSkillRecord record, CActor basis) =>
        record.MaxImpact > 0 ? SearchNearestImpactList(record, basis) : SearchImpactList(record, basis);

    List<CActor> SearchImpactList(CSkillRecord record, VECTOR3 basis) =>
        SearchWithinBound(record, basis, radius: 0);

    List<CActor> SearchImpactList(CSkillRecord record, CActor basis)
    {
        var found = SearchWithinBound(record, basis);
        // The angle is split evenly about the line of sight: 90 reaches 45 degrees to either side.
        // A full circle skips the test.
        var halfAngle = record.Angle / 2;
        if (record.Angle != FullCircle)
            found.RemoveAll(actor => VECTOR3.AngleBetween(basis.Lookat, actor.CurPos - basis.CurPos) > halfAngle);

        return found;
    }

    /// <summary>
    /// OrderBy is stable, so equally distant actors stay in table order when Take cuts the list.
    /// </summary>
    List<CActor> SearchNearestImpactList(CSkillRecord record, CActor basis) =>
        [.. SearchWithinBound(record, basis).OrderBy(actor => actor.GetDistance(basis)).Take(record.MaxImpact)];

    /// <summary>
    /// Most health lost comes first. Here a MaxImpact of 0 yields nobody, whereas Impact reads it
    /// as no cap.
    /// </summary>
    List<CActor> SearchHpLowestImpactList(CSkillRecord record, CActor basis) =>
    [
        .. SearchWithinBound(record, basis)
            .Where(actor => actor is { IsStatic: false, IsWounded: true })
            .OrderByDescending(actor => actor.MissingHp)
            .Take(record.MaxImpact),
    ];

    /// <summary>
    /// Null if no unit is within the bound; CheckImpactList then uses the target.
    /// </summary>
    CActor? SearchFarestImpactTarget(CSkillRecord record, CActor basis) =>
        SearchWithinBound(record, basis).Where(actor => actor.IsUnit).MaxBy(actor => actor.GetDistance(basis));

    /// <summary>
    /// Compares absolute health, not the share left: 300 of 1000 beats 200 of 200.
    /// </summary>
    CActor? SearchHpHighestImpactTarget(CSkillRecord record, CActor basis) =>
        SearchWithinBound(record, basis).Where(actor => actor.IsUnit).MaxBy(actor => actor.Hp);
}
