/*
 * Reads a way-point table into the castles and roads that the map painters use. The constructor
 * does all the work, in an order that matters: places by ID, then castles, then the middle points,
 * and last the roads that look them up.
 */
namespace Lanekeep.Bake;

/// <summary>What the painter needs of a way-point file, with z turned into y down the picture.</summary>
sealed class WayPoints
{
    const int DuelMiddleLane = 1;
    const int FirstTeamMiddleLane = 8;

    public WayPoints(SourceFile file)
    {
        var rows = Csv.Records(file).ToList();
        var places = rows.ToDictionary(row => row["ID"], PlaceOf);
        Castles = [.. rows.Where(row => row["Nexus"].Length > 0).Select(PlaceOf)];
        // Castles has to be filled by now, as IsMiddle counts it. Castle rows drop out before
        // their lane is parsed.
        var middle = rows.Where(row => row["Nexus"].Length == 0 && IsMiddle(row["Line"]))
            .Select(row => row["ID"])
            .ToList();
        foreach (var (index, row) in rows.Index())
        {
            // A row without links joins its neighbours in the file.
            var links = row["Link"].Length > 0
                ? JsonSerializer.Deserialize<List<string>>(row["Link"])!
                : [.. rows.Skip(index - 1).Take(index > 0 ? 3 : 2).Select(neighbour => neighbour["ID"])];
            // Without links, the row at index 3 gets rows 2, 3 and 4, and the one at index 0 gets
            // rows 0 and 1. The road to itself has no length, which Road.DistanceTo allows for.
            foreach (string link in links)
            {
                if (!places.TryGetValue(link, out var end))
                    throw file.Error($"'{row["ID"]}' links to '{link}', which is no way point.", index + 2);

                Roads.Add(new Terrain.Road(places[row["ID"]], end));
                if (middle.Contains(row["ID"]) && middle.Contains(link))
                    MiddleRoads.Add(Roads[^1]);
            }
        }
    }

    public List<Vector2> Castles { get; }

    public List<Terrain.Road> Roads { get; } = [];

    /// <summary>The roads that lie under the fog.</summary>
    public List<Terrain.Road> MiddleRoads { get; } = [];

    bool IsMiddle(string lane)
    {
        int number = int.Parse(lane, CultureInfo.InvariantCulture);
        return Castles.Count > 2 ? number >= FirstTeamMiddleLane : number == DuelMiddleLane;
    }

    static Vector2 PlaceOf(Dictionary<string, string> row) =>
        new Vector2(JsonSerializer.Deserialize<float[]>(row["Pos"])) * new Vector2(1, -1);
}
