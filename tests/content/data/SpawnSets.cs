namespace Lanekeep.Content.Tests;

/// <summary>The sets of the spawn file, which both maps and stages name.</summary>
static class SpawnSets
{
    public static IEnumerable<DataRow> Castles(int set) =>
        Rows("Map/DBMap_Spawn").Where(row => row.HasKey(set) && row["unit_idx"] is "[3000]" or "[3001]");

    /// <summary>Requires the set that a cell names to have a castle for each seat, on its way point.</summary>
    public static void RequireCastles(DataRow owner, string column, int[] seats)
    {
        var castles = Castles(owner.Int(column)).ToList();
        var isTeam = seats.Length > CDefine.PersonMatchUser;
        var graph = Graph(isTeam ? "2v2" : "1v1");
        var owners = castles.Select(castle => castle.Int("user_idx")).Order();
        owner.Require(column, owners.SequenceEqual(seats), $"needs castles for the seats {string.Join(", ", seats)}");
        foreach (var castle in castles)
        {
            var place = graph.NexusWayPoint[castle.Int("user_idx")]!.Pos;
            castle.Require(
                "pos", castle.Json<float[]>("pos").SequenceEqual([place.x, place.z]), "is off its way point");
            castle.RequireText("unit_idx", isTeam ? "[3001]" : "[3000]");
            castle.RequireText("line_idx", "-1");
            castle.RequireText("spawn_delay", "0");
            castle.RequireText("respawn_delay", "");
        }
    }
}
