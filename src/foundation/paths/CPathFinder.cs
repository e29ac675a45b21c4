namespace Global;

/// <summary>
/// A map's directed way-point graph with its castle sites and spawn routes. Once loaded, threads may share it.
/// </summary>
public sealed partial class CPathFinder
{
    readonly Dictionary<string, CWayPoint> _wayPointsByID = [];

    public List<CWayPoint> WayPointList { get; } = [];

    /// <summary>Where each castle slot stands.</summary>
    public CWayPoint?[] NexusWayPoint { get; } = new CWayPoint?[CDefine.MaxNexus];

    /// <summary>The routes by player slot and spawn index.</summary>
    public CSpawnRoute?[,] SpawnRouteList { get; } = new CSpawnRoute?[CDefine.MaxNexus, CDefine.MaxSpawnIdx];

    public CWayPoint? GetWayPoint(string? id) => id is null ? null : _wayPointsByID.GetValueOrDefault(id);

    /// <summary>The nearest way point, the earliest of equally near ones; null in an empty graph.</summary>
    public CWayPoint? GetWayPoint(VECTOR3 pos)
    {
        CWayPoint? nearest = null;
        float nearestDistance = 0;
        foreach (var wayPoint in WayPointList)
        {
            float distance = (wayPoint.Pos - pos).LengthSquared;
            if (nearest is null || distance < nearestDistance)
                (nearest, nearestDistance) = (wayPoint, distance);
        }
        return nearest;
    }

    /// <summary>A player slot's routes by spawn index, in a new array; null for a slot out of range.</summary>
    public CSpawnRoute?[]? GetSpawnRouteList(int userIdx) =>
        IsSlot(userIdx)
            ? [.. Enumerable.Range(0, CDefine.MaxSpawnIdx).Select(spawnIdx => SpawnRouteList[userIdx, spawnIdx])]
            : null;

    public CSpawnRoute? GetSpawnRoute(int userIdx, int spawnIdx) =>
        IsRouteCell(userIdx, spawnIdx) ? SpawnRouteList[userIdx, spawnIdx] : null;

    /// <summary>A player slot's first route that starts on a lane.</summary>
    public CSpawnRoute? GetSpawnRouteFromLine(int userIdx, int lineIdx) =>
        RoutesOf(userIdx).FirstOrDefault(route => route.Srt.LineIdx == lineIdx);

    /// <summary>Draws one of a player slot's routes from another spawn point; null when there is none.</summary>
    public CSpawnRoute? GetSpawnRouteOhterLine(int userIdx, int spawnIdx, SRandom? random = null) =>
        (random ?? SRandom.Instance).Pick(RoutesOf(userIdx).Where(route => route.SpawnIdx != spawnIdx).ToList());

    static bool IsSlot(int userIdx) => userIdx is >= 0 and < CDefine.MaxNexus;

    static bool IsRouteCell(int userIdx, int spawnIdx) => IsSlot(userIdx) && spawnIdx is >= 0 and < CDefine.MaxSpawnIdx;

    IEnumerable<CSpawnRoute> RoutesOf(int userIdx) => GetSpawnRouteList(userIdx)?.OfType<CSpawnRoute>() ?? [];
}
