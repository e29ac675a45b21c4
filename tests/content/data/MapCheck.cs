/*
 * Checks the maps, the road graphs, the walls and the spawn rows for the 1v1 and 2v2 layouts.
 * Fairness rests on symmetry: turning the field half round its centre, which negates each
 * position, must give the same roads, lanes, walls and routes. Rows are matched to the loaded
 * graph and wall lists by position, so both must keep the file's order. Seats of equal parity are
 * on one side, and the lane helpers at the end translate lane numbers for each seat count.
 */
namespace Lanekeep.Content.Tests;

public class MapCheck
{
    /// <summary>
    /// In the four-seat layout, lanes from this number up count as middle lanes; the two-seat
    /// layout has lane 1 alone.
    /// </summary>
    const int FirstTeamMiddleLane = 8;

    public static TheoryData<string, int> Layouts => new() { { "1v1", 2 }, { "2v2", 4 } };

    [Fact]
    public void TheMapsThatTheClientNamesExist()
    {
        foreach (var (id, type) in new[] { (0, "tutorial"), (3, "Person"), (2, "Team"), (7, "Team") })
            Row("Map/DBMap", id).RequireText("match_type", type);

        foreach (var row in Rows("Map/DBMap"))
        {
            // Any match type other than "Team", the tutorial included, uses the two-seat layout.
            var layout = row["match_type"] == "Team" ? "2v2" : "1v1";
            row.RequireText("path_finder", "Path_" + layout);
            row.RequireText("wall_data", "MapWall_" + layout);
            row.RequireText("mana_regen", "");
            SpawnSets.RequireCastles(row, "spawn_idx", layout == "2v2" ? [0, 1, 2, 3] : [0, 1]);
        }

        Assert.NotNull(CMapTable.Instance.GetMatchMap(CDefine.MatchType.Person));
        Assert.NotNull(CMapTable.Instance.GetMatchMap(CDefine.MatchType.Team));
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void AHalfTurnLeavesTheFieldAsItIs(string layout, int seats)
    {
        var graph = Graph(layout);
        foreach (var row in Rows("Map/Path_" + layout))
        {
            var point = graph.WayPointList[row.Position];
            // The lookup by position can return a point that is merely close, so the check below
            // compares the twin's position exactly.
            var twin = graph.GetWayPoint(point.Pos * -1)!;
            // Each neighbour, turned round, must be a neighbour of the twin. As the twin's own row
            // is visited too, the links end up compared in both directions.
            var links = point.NeighborList.Select(link => link.WayPoint.Pos * -1);
            row.Require("Pos", IsOnField(point.Pos) && twin.Pos == point.Pos * -1, "needs a twin on the field");
            row.Require(
                "Link", links.All(pos => twin.NeighborList.Exists(link => link.WayPoint.Pos == pos)), "is one-sided");
            row.Require("Line", twin.LineIdx == TurnedLane(point.LineIdx, seats), "does not match its twin's");
        }

        var walls = Walls(layout);
        foreach (var row in Rows("Map/MapWall_" + layout))
        {
            var wall = walls[row.Position];
            // Start must match start and end must match end. A twin with its ends swapped would
            // face the wrong way, because the direction of a wall sets its front.
            var hasTwin = walls.Exists(twin => twin.Srt == wall.Srt * -1 && twin.End == wall.End * -1);
            row.Require("StartPoint", IsOnField(wall.Srt) && hasTwin, "needs a twin on the field");
        }
    }

    [Theory]
    [InlineData("1v1")]
    [InlineData("2v2")]
    public void WallsFaceTheRoads(string layout)
    {
        var walls = Walls(layout);
        foreach (var row in Rows("Map/MapWall_" + layout))
        {
            var wall = walls[row.Position];
            var middle = (wall.Srt + wall.End) / 2;
            // The front is at right angles to the wall and depends on the order of its ends: a
            // wall that runs toward +x faces -z. A positive dot product below means that the
            // waypoint found for the wall's middle lies on that side.
            var front = VECTOR3.CrossProduct(VECTOR3.Up, wall.End - wall.Srt);
            var toRoad = Graph(layout).GetWayPoint(middle)!.Pos - middle;
            row.Require("EndPoint", VECTOR3.DotProduct(front, toRoad) > 0, "turns the wall's back to the road");
        }
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void EveryRouteLeadsToEveryEnemyCastle(string layout, int seats)
    {
        var graph = Graph(layout);
        var starts = Rows("Map/Path_" + layout).FindAll(row => row["Srt"] != "");
        // Counts distinct Srt cells, so repeating one seat and route cannot make up for another
        // that is missing.
        Assert.Equal(seats * CDefine.MaxSpawnIdx, starts.DistinctBy(row => row["Srt"]).Count());
        foreach (var row in starts)
        {
            var (seat, index) = (row.Ints("Srt")[0], row.Ints("Srt")[1]);
            var route = graph.GetSpawnRoute(seat, index)!;
            // Enemies are the seats of the other parity: in 2v2, seat 0 faces 1 and 3.
            var enemies = Enumerable.Range(0, seats).Where(other => other % 2 != seat % 2);
            // The opposite seat is counted from the other end: 0 pairs with 3 and 1 with 2 in 2v2,
            // and 0 with 1 in 1v1. With an even number of seats this is an enemy seat.
            var twin = graph.GetSpawnRoute(seats - 1 - seat, index)!;
            var path = graph.FindPath(route.Srt, route.Dst);

            // Even seats start at negative z and odd seats at zero or above.
            row.Require("Pos", route.Srt.Pos.z < 0 == (seat % 2 == 0), "is on the enemy's half");
            row.Require("Pos", twin.Srt.Pos == route.Srt.Pos * -1, "must mirror the opposite seat's route");
            row.Require(
                "Line", IsMiddle(route.Srt.LineIdx, seats) == (index == 1), "must be the middle for route 1 alone");
            // A path that begins at the start point is taken as found, and its second point must
            // still be on the starting lane, so units do not change lanes at once.
            row.Require(
                "Dst", path[0] == route.Srt && path[1].LineIdx == route.Srt.LineIdx, "is not reached along this lane");
            row.Require("NexusList", route.NexusList.Order().SequenceEqual(enemies), "must list the enemy seats");
            row.Require(
                "NexusList", enemies.All(enemy => Reaches(graph, route.Dst, enemy)), "holds an unreachable castle");
            row.Require("SpellLineList", route.SpellLineList.Contains(route.Srt.LineIdx), "must hold this lane");
            row.Require("SpellLineList", HasOverlay(route.SpellLineList[^1], seats), "must end in a road");
        }
    }

    [Fact]
    public void MatesMeetOnEachOthersOppositeRoutes()
    {
        // Seats 0 and 2 are mates. Route 0 of either must share a lane with route 2 of the other,
        // and both directions are tested.
        var graph = Graph("2v2");
        bool SharesRoad(int route, int matesRoute) => graph.GetSpawnRoute(0, route)!.SpellLineList
            .Intersect(graph.GetSpawnRoute(2, matesRoute)!.SpellLineList)
            .Any();

        Assert.True(SharesRoad(0, 2) && SharesRoad(2, 0), "Path_2v2.csv: routes 0 and 2 must swap between mates.");
    }

    [Fact]
    public void SpawnRowsPlaceTheirUnitsSoundly()
    {
        foreach (var row in Rows("Map/DBMap_Spawn"))
        {
            var units = row.Ints("unit_idx")
                .Select(id => Actor(row.Follow("unit_idx", id, "DBHeroStat_Base").Key))
                .ToList();
            // The row does not say which layout it belongs to, so the seat count is read from the
            // castles of its spawn set.
            var seats = SpawnSets.Castles(row.Key).Any(castle => castle["unit_idx"] == "[3001]") ? 4 : 2;
            row.Require(
                "pos", row.Json<float[]>("pos") is [var x, var z] && IsOnField(new(x, 0, z)), "is off the field");
            // All units of the row share one level, so the lowest cap decides: caps of 10 and 7
            // allow 1 to 7.
            row.RequireWithin("level", 1, units.Min(unit => unit.LevelRecord.GetMaxLevel()));
            if (row.Int("spawn_count") > 1)
                row.RequirePositive("respawn_delay");
            // Units that drop a spell must stand at the exact centre, which a half turn leaves in
            // place, and on a middle lane.
            if (units.Exists(unit => unit.StatRecord.DropSpell > 0))
            {
                row.RequireText("pos", "[0,0]");
                row.Require("line_idx", IsMiddle(row.Int("line_idx"), seats), "must be a middle lane");
            }
        }
    }

    static bool IsOnField(VECTOR3 pos) =>
        Math.Abs(pos.x) <= CDefine.MapWidth / 2 && Math.Abs(pos.z) <= CDefine.MapHeight / 2;

    static bool IsMiddle(int lane, int seats) => seats == 2 ? lane == 1 : lane >= FirstTeamMiddleLane;

    static bool HasOverlay(int lane, int seats) =>
        seats == 2 ? lane is >= 0 and <= 2 : lane is 1 or 3 or 5 or (>= 7 and <= 11);

    /// <summary>
    /// Gives the lane that a half turn leads to. Two seats swap 0 and 2 and keep 1. Four seats swap
    /// middle lanes by flipping bit 2 (8 with 10, 9 with 11) and the others by flipping bit 4 (1
    /// with 5, 3 with 7). Applying it twice returns the first lane.
    /// </summary>
    static int TurnedLane(int lane, int seats) => seats == 2 ? 2 - lane : lane ^ (IsMiddle(lane, seats) ? 2 : 4);

    /// <summary>
    /// A seat without a castle point counts as unreachable, and so does a path that does not begin
    /// at the given point.
    /// </summary>
    static bool Reaches(CPathFinder graph, CWayPoint from, int seat) =>
        graph.NexusWayPoint[seat] is { } castle && graph.FindPath(from, castle)[0] == from;
}
