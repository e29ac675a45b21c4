namespace PlayServer;

public sealed partial class CActor
{
    /// <summary>The lanes from this one up are open ground, and all count as one.</summary>
    const int FirstOpenLine = 8;

    CSpawnRoute? m_SpawnRoute;

    /// <summary>How many castles of the route's list are behind the actor.</summary>
    int m_WayPointIndex;

    bool m_Arrival;
    CWayPoint? m_DstWayPoint;
    IReadOnlyList<CWayPoint>? m_PathList;
    int m_PathIndex;

    public int LineIdx { get; private set; }

    public int SpawnIdx { get; private set; }

    /// <summary>The slots of the enemy castles, standing or not, that the route has yet to pass.</summary>
    IEnumerable<int> EnemySlotsAhead => m_SpawnRoute?.NexusList.Skip(m_WayPointIndex).Where(IsEnemy) ?? [];

    /// <summary>
    /// Whether this actor reaches a lane. With the castle area, one beside any castle reaches them all.
    /// </summary>
    public bool IsSameLine(int lineIdx, bool checkNexusArea) =>
        lineIdx == LineIdx
        || lineIdx < 0
        || LineIdx < 0
        || (lineIdx >= FirstOpenLine && LineIdx >= FirstOpenLine)
        || (checkNexusArea && m_NearNexusDist <= CDefine.NexusNearDist);

    /// <summary>The next standing enemy castle on the route or, failing that, anywhere.</summary>
    public CActor? FindTargetNexus() =>
        FindNexusAhead()
        ?? m_ActorManager.NexusList.FirstOrDefault(nexus => nexus is { IsDead: false } && IsEnemy(nexus));

    public CWayPoint? FindTargetNexusWayPoint()
    {
        if (m_SpawnRoute is null)
            return null;

        return FindNexusAhead() is { } nexus ? PathFinder.NexusWayPoint[nexus.UserIdx] : m_DstWayPoint;
    }

    /// <summary>The way to the present destination, and on from there to the next enemy castle.</summary>
    public List<CWayPoint>? FindTargetNexusPath()
    {
        if (m_SpawnRoute is null || m_DstWayPoint is null)
            return null;

        List<CWayPoint> path = [.. PathFinder.FindPath(CurPos, m_DstWayPoint.Pos)];
        if (FindTargetNexusWayPoint() is { } target && target != m_DstWayPoint)
            path.AddRange(PathFinder.FindPath(m_DstWayPoint.Pos, target.Pos));

        return path;
    }

    /// <summary>The friendly unit that is farthest along this actor's way.</summary>
    public CActor? FindVanguard()
    {
        if (FindVanguardLineList(out var goal) is not { } lanes || goal is null)
            return null;

        return Actors
            .Where(actor => actor != this && !actor.IsDead && !IsEnemy(actor) && actor.IsUnit)
            .Where(actor => lanes.Contains(actor.LineIdx))
            .MinBy(actor => actor.GetDistance(goal.Pos));
    }

    HashSet<int>? FindVanguardLineList(out CWayPoint? dstWayPoint)
    {
        dstWayPoint = null;
        if (m_SpawnRoute is null || m_DstWayPoint is not { } reached || FindTargetNexusPath() is not [_, ..] path)
            return null;

        dstWayPoint = path[^1];
        var slots = m_SpawnRoute.NexusList;
        for (var i = m_WayPointIndex; i < slots.Count; i++)
        {
            if (!IsEnemy(slots[i]))
                continue;

            if (IsTargetNexus(slots[i]) && i < slots.Count - 1)
                break;

            if (PathFinder.NexusWayPoint[slots[i]] is { } next && next != reached)
            {
                path.AddRange(PathFinder.FindPath(reached.Pos, next.Pos));
                reached = next;
            }
        }

        return [.. path.Select(wayPoint => wayPoint.LineIdx)];
    }

    CActor? FindNexusAhead() =>
        EnemySlotsAhead.Select(m_ActorManager.FindNexus).FirstOrDefault(nexus => nexus is { IsDead: false });

    bool IsTargetNexus(int userIdx) => IsEnemy(userIdx) && m_ActorManager.FindNexus(userIdx) is { IsDead: false };

    void SetLineIdx(int lineIdx)
    {
        if (lineIdx == LineIdx)
            return;

        LineIdx = lineIdx;
        Reports.P2C_ReportLine(this);
    }

    void CheckPath()
    {
        if (m_Arrival && m_SpawnRoute is not null)
            ChooseNextNexus(m_SpawnRoute);

        if (m_PathList is null)
            PlanPath();

        if (m_PathList is null)
            return;

        var target = PassReachedWayPoints(m_PathList);
        if (!IsSamePlace(target.Pos, DstPos))
            Move(target.Pos);
    }

    void ChooseNextNexus(CSpawnRoute route)
    {
        while (m_WayPointIndex < route.NexusList.Count)
        {
            var userIdx = route.NexusList[m_WayPointIndex++];
            if (IsTargetNexus(userIdx))
            {
                HeadFor(PathFinder.NexusWayPoint[userIdx]);
                return;
            }
        }
    }

    void HeadFor(CWayPoint? wayPoint)
    {
        m_Arrival = false;
        m_DstWayPoint = wayPoint;
        m_PathList = null;
    }

    void PlanPath()
    {
        if (m_DstWayPoint is null)
            return;

        if (m_WayPointIndex == 0 && m_Veteran && FindStrayLine() is { } lineIdx)
        {
            // On a lane that none of its owner's routes start on, the actor makes straight for a castle.
            if (!TryRestartOnLine(lineIdx) && m_SpawnRoute is { NexusList.Count: > 0 })
            {
                m_Arrival = true;
                return;
            }
        }

        m_PathList = PathFinder.FindPath(CurPos, m_DstWayPoint.Pos);
        m_PathIndex = m_PathList.Count > 1 ? 1 : 0;
    }

    /// <summary>The lane that the actor stands on, when that is not the lane on which its route starts.</summary>
    int? FindStrayLine()
    {
        if (m_SpawnRoute is null)
            return null;

        var lineIdx = PathFinder.GetWayPoint(CurPos)?.LineIdx;
        return lineIdx == m_SpawnRoute.Srt.LineIdx ? null : lineIdx;
    }

    bool TryRestartOnLine(int lineIdx)
    {
        if (PathFinder.GetSpawnRouteFromLine(UserIdx, lineIdx) is not { } route)
            return false;

        ResetSpawnRoute(route, CurPos);
        return true;
    }

    /// <summary>
    /// Gives the way point to walk to. One within reach counts as passed, so that corners are rounded.
    /// </summary>
    CWayPoint PassReachedWayPoints(IReadOnlyList<CWayPoint> path)
    {
        var reach = Math.Max(GetMoveSpeed(), 2 * Hitbox);
        while (m_PathIndex < path.Count)
        {
            var wayPoint = path[m_PathIndex];
            if ((wayPoint.Pos - CurPos).Length > reach)
                return wayPoint;

            SetLineIdx(wayPoint.LineIdx);
            m_PathIndex++;
            ResetBlocking();
        }

        m_Arrival = true;
        return path[^1];
    }

    /// <summary>
    /// Goes on where another actor is going, and with <paramref name="importPos"/> from where it stands.
    /// </summary>
    void ImportSpawnRoute(CActor actor, bool importPos)
    {
        if (!importPos && FindStrayLine() is { } lineIdx && TryRestartOnLine(lineIdx))
            return;

        SetLineIdx(actor.LineIdx);
        m_SpawnRoute = actor.m_SpawnRoute;
        m_WayPointIndex = actor.m_WayPointIndex;
        if (importPos)
        {
            PlaceAt(actor.CurPos);
            Lookat = actor.Lookat;
        }

        m_Arrival = actor.m_Arrival;
        m_DstWayPoint = actor.m_DstWayPoint;
        m_PathIndex = actor.m_PathIndex;
        m_PathList = actor.m_PathList;
    }

    void ResetSpawnRoute(CSpawnRoute spawnRoute, VECTOR3 pos)
    {
        SpawnIdx = spawnRoute.SpawnIdx;
        SetLineIdx(spawnRoute.Srt.LineIdx);
        m_SpawnRoute = spawnRoute;
        m_WayPointIndex = 0;
        PlaceAt(pos);
        SetLookat(spawnRoute.Lookat - CurPos);
        HeadFor(spawnRoute.Dst);
        UpdateMoveGroup();
    }
}
