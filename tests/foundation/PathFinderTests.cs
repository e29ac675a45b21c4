/*
 * Tests the waypoint graph that CPathFinder loads from CSV rows: shortest paths, spawn routes and
 * refusal of bad rows. Graph builds and loads a graph from rows in the column order of
 * GraphHeader. Random graphs are checked against DistancesFromFirst, a slow but simple search that
 * shares only the loaded edges with the code under test.
 */
using CsCheck;
using static Lanekeep.Foundation.Tests.RuleFixture;

namespace Lanekeep.Foundation.Tests;

public sealed class PathFinderTests : FoundationTest
{
    [Fact]
    public void RowsWithoutLinksFormAChainWhosePathsAreCached()
    {
        var graph = Graph("a|[0,0]|0", "b|[0,1]|0", "c|[0,2]|0");
        // Positions snap to the nearest waypoint. The second one lies midway between a and b, and
        // the earlier row wins.
        var path = graph.FindPath(new VECTOR3(0, 0, 9), new VECTOR3(0, 0, 0.5f));

        Assert.Equal(["c", "b", "a"], path.Select(point => point.ID));
        // Callers receive the cached list itself, so changing a returned path would change it for
        // later callers.
        Assert.Same(path, graph.FindPath(path[0], path[2]));
        Assert.Equal([path[1]], graph.FindPath(path[1], path[1]));
    }

    [Fact]
    public void PathsAreAsShortAsAnExhaustiveComparisonFinds()
    {
        const int Size = 9;
        Gen.Select(Gen.Int[0, 9], Gen.Int[0, 9], Gen.Int[0, Size - 1].Array[0, 3]).Array[Size].Sample(points =>
        {
            var graph = Graph([.. points.Select(
                (p, i) => $"{i}|[{p.Item1},{p.Item2}]|0|[{string.Join(',', p.Item3)}]")]);
            var start = graph.WayPointList[0];
            float[] shortest = DistancesFromFirst(graph);

            foreach (var goal in graph.WayPointList)
            {
                var path = graph.FindPath(start, goal);
                float length = path.Zip(path.Skip(1), EdgeWeight).Sum();

                Assert.Same(goal, path[^1]);
                // A path that doesn't begin at the start means the goal is unreachable, which the
                // reference search reports as infinity.
                Assert.Equal(shortest[goal.Index], path[0] == start ? length : float.PositiveInfinity, 0.001f);
            }
        }, iter: 300);
    }

    [Fact]
    public void AGoalOutOfReachOfADenseGraphStillEndsTheSearch()
    {
        var all = Enumerable.Range(0, 30);
        string links = string.Join(',', all);
        // An explicit empty list means no links, whereas a missing Link cell joins a row to its
        // neighbours.
        var graph = Graph([.. all.Select(i => $"{i}|[{i % 6},{i / 6}]|0|[{links}]"), "island|[9,9]|0|[]"]);

        Assert.Equal("island", graph.FindPath(graph.WayPointList[0], graph.WayPointList[^1]).Single().ID);
    }

    [Fact]
    public void RoutesAreFoundByCellAndByLaneAndALaterRowExtendsOne()
    {
        var graph = Graph(
            "a|[0,0]|4||2|[0,1]|c|[0,5]|[1]|[4]",
            "b|[0,1]|5|||[0,1]|a|[1,6]|[3]|",
            "c|[0,2]|6|||[0,2]|a|[0,0]",
            "d|[0,3]|7|||[1,0]||[0,0]");
        var route = graph.GetSpawnRoute(0, 1)!;

        // Rows a and b share the pair [0,1]. The later row replaces start, destination and look-at
        // point, but the lists are appended: 1, then 3.
        Assert.True(route is { Srt.ID: "b", Dst.ID: "a", Lookat.z: 6, NexusList: [1, 3], SpellLineList: [4] });
        Assert.Equal("a", graph.NexusWayPoint[2]?.ID);
        Assert.Same(route, graph.GetSpawnRouteFromLine(0, 5));
        // This lookup skips the given lane 2 and finds lane 1 on the same side.
        Assert.Same(route, graph.GetSpawnRouteOhterLine(0, 2));
        Assert.All(
            [graph.GetSpawnRoute(1, 0), graph.GetSpawnRoute(0, 3), graph.GetSpawnRouteOhterLine(-1, 0)], Assert.Null);
    }

    /// <summary>
    /// Row a is valid by itself, so the second row causes the failure: repeated ID, unknown link,
    /// Nexus 4, lane 3, unknown destination.
    /// </summary>
    [Theory]
    [InlineData("a|[1,1]|0")]
    [InlineData("b|[1,1]|0|['nowhere']")]
    [InlineData("b|[1,1]|0||4")]
    [InlineData("b|[1,1]|0|||[0,3]|a|[0,0]")]
    [InlineData("b|[1,1]|0|||[0,0]|nowhere|[0,0]")]
    public void ABadRowFailsTheLoad(string row) =>
        Assert.False(new CPathFinder().Load(Csv(GraphHeader, "a|[0,0]|0", row)));

    static CPathFinder Graph(params string[] rows)
    {
        var graph = new CPathFinder();
        Assert.True(graph.Load(Csv([GraphHeader, .. rows])));
        return graph;
    }

    static float EdgeWeight(CWayPoint from, CWayPoint to) =>
        from.NeighborList.First(edge => edge.WayPoint == to).Weight;

    static float[] DistancesFromFirst(CPathFinder graph)
    {
        var points = graph.WayPointList;
        float[] distances = [.. points.Select(point => point.Index == 0 ? 0 : float.PositiveInfinity)];
        // A shortest path has fewer edges than there are points, so this many rounds over all
        // points settle every distance.
        foreach (var point in Enumerable.Repeat(points, points.Count).SelectMany(round => round))
        {
            foreach (var (next, weight) in point.NeighborList)
                distances[next.Index] = Math.Min(distances[next.Index], distances[point.Index] + weight);
        }
        return distances;
    }
}
