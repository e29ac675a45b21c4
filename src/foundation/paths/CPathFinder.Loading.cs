/*
 * Turns the rows of a map file into the way points, edges, castle sites and spawn routes that path
 * searches and route lookups read. Load first registers a way point for each row, then goes
 * through the same rows again to resolve the names in them. It clears neither the graph nor cached
 * paths, so it belongs before the first search.
 */
namespace Global;

public sealed partial class CPathFinder
{
    /// <summary>Builds the graph from its file. At a bad cell it returns false and keeps what it has built.</summary>
    public bool Load(string? text) => RuleFile.Read(text, rows =>
    {
        // A row may name a later one, so all way points come first.
        var wayPoints = rows.ConvertAll(AddWayPoint);
        foreach (var (row, wayPoint) in rows.Zip(wayPoints))
        {
            AddLinks(row, wayPoint);
            AddCastleSite(row, wayPoint);
            AddRoute(row, wayPoint);
        }
    });

    CWayPoint AddWayPoint(RuleRow row)
    {
        // Index is the count before the add, so it equals the list position; default links and
        // path cache keys rely on that.
        var wayPoint = new CWayPoint
        {
            Index = WayPointList.Count,
            ID = row.Text("ID"),
            Pos = row.Point("Pos"),
            LineIdx = row.Int("Line"),
        };
        if (!_wayPointsByID.TryAdd(wayPoint.ID, wayPoint))
            throw row.BadCell("ID", "a name that no other way point has");

        WayPointList.Add(wayPoint);
        return wayPoint;
    }

    void AddLinks(RuleRow row, CWayPoint wayPoint)
    {
        // A list given here, even an empty one, replaces the default links to the adjacent rows.
        if (row.OptionalJson<string[]>("Link") is { } links)
        {
            foreach (string id in links)
                wayPoint.AddNeighbor(GetWayPoint(id) ?? throw row.BadCell("Link", "names of way points"));
            return;
        }

        // Edges are one-way: row 1 of three links to rows 0 and 2, and they need their own links
        // back.
        if (wayPoint.Index > 0)
            wayPoint.AddNeighbor(WayPointList[wayPoint.Index - 1]);
        if (wayPoint.Index + 1 < WayPointList.Count)
            wayPoint.AddNeighbor(WayPointList[wayPoint.Index + 1]);
    }

    void AddCastleSite(RuleRow row, CWayPoint wayPoint)
    {
        if (!row.Has("Nexus"))
            return;

        int slot = row.Int("Nexus");
        if (!IsSlot(slot))
            throw row.BadCell("Nexus", "a castle slot");
        NexusWayPoint[slot] = wayPoint;
    }

    /// <summary>A later row for the same spawn point replaces the route but adds to its lists.</summary>
    void AddRoute(RuleRow row, CWayPoint start)
    {
        if (!row.Has("Srt") || !row.Has("Dst") || !row.Has("Lookat"))
            return;

        var (userIdx, spawnIdx) = row.Pair<int>("Srt");
        if (!IsRouteCell(userIdx, spawnIdx))
            throw row.BadCell("Srt", "a player slot and a spawn index");

        // Lists append in row order: [1] followed by [2] gives [1, 2]. A bad cell throws before
        // the store, so the earlier route stays.
        var earlier = SpawnRouteList[userIdx, spawnIdx];
        SpawnRouteList[userIdx, spawnIdx] = new CSpawnRoute
        {
            SpawnIdx = spawnIdx,
            Srt = start,
            Dst = GetWayPoint(row.Text("Dst")) ?? throw row.BadCell("Dst", "the name of a way point"),
            Lookat = row.Point("Lookat"),
            NexusList = [.. earlier?.NexusList ?? [], .. row.OptionalJson<int[]>("NexusList") ?? []],
            SpellLineList = [.. earlier?.SpellLineList ?? [], .. row.OptionalJson<int[]>("SpellLineList") ?? []],
        };
    }
}
