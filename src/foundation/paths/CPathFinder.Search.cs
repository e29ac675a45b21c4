using System.Collections.Concurrent;

namespace Global;

public sealed partial class CPathFinder
{
    /// <summary>The graphs are process-wide, and a process may host several servers, each on its thread.</summary>
    readonly ConcurrentDictionary<(int Srt, int Dst), List<CWayPoint>> _paths = [];

    /// <summary>Makes every graph search afresh for each path.</summary>
    public static bool DisableCache { get; set; }

    /// <summary>The shortest path between the way points nearest to two positions; empty in an empty graph.</summary>
    public List<CWayPoint> FindPath(VECTOR3 srtPos, VECTOR3 dstPos) =>
        GetWayPoint(srtPos) is { } srt && GetWayPoint(dstPos) is { } dst ? FindPath(srt, dst) : [];

    /// <summary>
    /// The shortest path with both its ends, or just <paramref name="dst"/> when there is none. All callers share the
    /// list, so none may change it.
    /// </summary>
    public List<CWayPoint> FindPath(CWayPoint srt, CWayPoint dst)
    {
        if (DisableCache)
            return Search.Run(srt, dst);

        var key = (srt.Index, dst.Index);
        if (!_paths.TryGetValue(key, out var path))
            _paths[key] = path = Search.Run(srt, dst);
        return path;
    }

    /// <summary>The end of a partial path.</summary>
    /// <param name="Parent">The step before; null at the start.</param>
    /// <param name="WayPoint">Where the path has got to.</param>
    /// <param name="TotalWeight">Its length.</param>
    /// <param name="Priority">The squared distance that is left to the goal.</param>
    sealed record COpen(COpen? Parent, CWayPoint WayPoint, float TotalWeight, float Priority)
    {
        public bool Contains(CWayPoint wayPoint) => WayPoint == wayPoint || Parent?.Contains(wayPoint) == true;

        public List<CWayPoint> ToPath()
        {
            var path = Parent?.ToPath() ?? [];
            path.Add(WayPoint);
            return path;
        }
    }

    /// <summary>Depth first, towards the goal first. Of equally long paths the one found first stays.</summary>
    sealed class Search(CWayPoint goal)
    {
        readonly Dictionary<CWayPoint, float> _shortestArrival = [];
        COpen? _best;

        public static List<CWayPoint> Run(CWayPoint start, CWayPoint goal)
        {
            var search = new Search(goal);
            if (start != goal)
                search.Expand(new COpen(null, start, 0, 0));
            return search._best?.ToPath() ?? [goal];
        }

        void Expand(COpen node)
        {
            if (_best?.TotalWeight <= node.TotalWeight || !IsShortestArrival(node))
                return;

            List<COpen> children = [];
            foreach (var (target, weight) in node.WayPoint.NeighborList)
            {
                if (node.Contains(target))
                    continue;

                var child = new COpen(node, target, node.TotalWeight + weight, (goal.Pos - target.Pos).LengthSquared);
                if (target == goal)
                {
                    // Edges are straight, so no detour through another neighbour can beat this one.
                    if (_best is null || child.TotalWeight < _best.TotalWeight)
                        _best = child;
                    return;
                }
                children.Add(child);
            }

            foreach (var child in children.OrderBy(child => child.Priority))
                Expand(child);
        }

        // Without this, a goal that cannot be reached would have the search try every path of the graph.
        bool IsShortestArrival(COpen node)
        {
            if (_shortestArrival.TryGetValue(node.WayPoint, out float earlier) && earlier <= node.TotalWeight)
                return false;

            _shortestArrival[node.WayPoint] = node.TotalWeight;
            return true;
        }
    }
}
