namespace Global;

/// <summary>Battlefields by id, with the graphs and walls that they share.</summary>
public sealed class CMapTable : RuleTable<CMapTable, CMapRecord>
{
    /// <summary>The loaded graphs by file name without its extension.</summary>
    public Dictionary<string, CPathFinder> PathFinderMap { get; } = [];

    /// <summary>The loaded walls by file name without its extension; null for a file that did not load.</summary>
    public Dictionary<string, List<CLine>?> WallDataListMap { get; } = [];

    /// <summary>The map of the first tutorial battle.</summary>
    public CMapRecord? TutorialRecord { get; private set; }

    /// <summary>Removes the maps. The loaded graphs and walls stay.</summary>
    public override void Clear()
    {
        base.Clear();
        TutorialRecord = null;
    }

    /// <summary>Draws a map for a match between players; null when there is none of this type.</summary>
    public CMapRecord? GetMatchMap(CDefine.MatchType matchType, SRandom? random = null)
    {
        if (matchType is not (CDefine.MatchType.Person or CDefine.MatchType.Team))
            return null;

        var maps = Table.Values.Where(map => map.PVP && map.MatchType == matchType).ToList();
        return (random ?? SRandom.Instance).Pick(maps);
    }

    /// <summary>The segments of a wall file; null when the file or one of its cells is bad.</summary>
    public List<CLine>? LoadWall(string? text)
    {
        List<CLine> walls = [];
        bool loaded = RuleFile.ReadEach(
            text, row => walls.Add(new CLine { Srt = row.Point("StartPoint"), End = row.Point("EndPoint") }));
        return loaded ? walls : null;
    }

    private protected override void AddRow(RuleRow row)
    {
        var record = CMapRecord.From(row);
        if (Add(record.ID, record) && row.Text("match_type") == "tutorial")
            TutorialRecord = record;
    }
}
