namespace Global;

/// <summary>A battlefield.</summary>
public sealed class CMapRecord
{
    public int ID { get; init; }
    public CDefine.MatchType MatchType { get; init; }

    /// <summary>Whether the map is drawn for matches between players.</summary>
    public bool PVP { get; init; }
    public int SpawnID { get; init; }
    public string PathFinderFile { get; init; } = "";
    public string WallDataFile { get; init; } = "";

    /// <summary>The map's own mana steps; null where those of the match settings apply.</summary>
    public List<CTimeValue>? ManaRegen { get; init; }

    /// <summary>The way-point graph, which is empty until <see cref="RuleTables"/> has attached it.</summary>
    public CPathFinder PathFinder { get; set; } = new();

    /// <summary>The walls; null when their file did not load.</summary>
    public List<CLine>? WallDataList { get; set; }

    internal static CMapRecord From(RuleRow row) => new()
    {
        ID = row.Int("map_idx"),
        MatchType = CDefine.GetMatchType(row.Text("match_type")),
        PVP = row.Flag("pvp"),
        SpawnID = row.Int("spawn_idx"),
        PathFinderFile = row.Text("path_finder"),
        WallDataFile = row.Text("wall_data"),
        ManaRegen = row.OptionalJson<List<CTimeValue>>("mana_regen"),
    };
}
