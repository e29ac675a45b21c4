namespace Global;

/// <summary>The one sequence in which the client, the server and the tests load the battle rules.</summary>
public sealed class RuleTables
{
    /// <summary>The resource folder of the data files.</summary>
    public const string DataRoot = "_Patch/DBTable/";

    const string MapFolder = "Map/";
    const string Extension = ".csv";

    readonly Func<string, string?> _readFile;
    bool _allLoaded = true;

    RuleTables(Func<string, string?> readFile) => _readFile = readFile;

    /// <summary>
    /// Loads every rule table afresh. A file that fails is logged as an error, and the rest still load.
    /// </summary>
    /// <param name="readFile">Gives the text at a resource path without extension, or null for an absent file.</param>
    /// <returns>Whether every file loaded.</returns>
    public static bool Load(Func<string, string?> readFile) => new RuleTables(readFile).LoadAll();

    /// <summary>Loads from the CSV files below a folder that holds what <see cref="DataRoot"/> does.</summary>
    public static bool LoadFolder(string folder) => Load(path =>
    {
        string file = Path.Combine(folder, path[DataRoot.Length..] + Extension);
        return File.Exists(file) ? File.ReadAllText(file) : null;
    });

    // The order matters: stats link to skills and names, and actors to stats, levels and costs.
    bool LoadAll()
    {
        LoadTable("DBUserLevel", CUserLevelTable.Instance.Load);
        LoadTable("DBHeroInfo_Mana", CTechTable.Instance.Load);
        LoadTable("DBHeroStat_Skill", CSkillTable.Instance.Load);
        LoadTable("DBHeroStat_Info", CBaseTable.Instance.Load);
        LoadTable("DBHeroStat_Stat", CStatTable.Instance.Load);
        LoadTable("DBHeroLevel", CLevelTable.Instance.Load);
        LoadTable("DBHeroStat_Base", CActorTable.Instance.Load);
        LoadTable("DBSpell", CSpellTable.Instance.Load);
        LoadTable("DBGroupInfo_Base", CGroupTable.Instance.Load);
        LoadTable(MapFolder + "DBMap", CMapTable.Instance.Load);
        AttachGraphsAndWalls(CMapTable.Instance);
        LoadTable(MapFolder + "DBMap_Spawn", CSpawnTable.Instance.Load);
        LoadTable("DBStageInfo", CStageTable.Instance.Load);
        LoadTable("AIDeck", CAIDeckTable.Instance.Load);
        LoadTable("AILevel", CAILevelTable.Instance.Load);
        return _allLoaded;
    }

    void LoadTable(string name, Func<string?, bool> load)
    {
        if (!load(_readFile(DataRoot + name)))
            ReportFailure(Path.GetFileName(name) + Extension);
    }

    void AttachGraphsAndWalls(CMapTable maps)
    {
        // A reload follows a patch, which may have changed any of these files.
        maps.PathFinderMap.Clear();
        maps.WallDataListMap.Clear();
        foreach (var map in maps.Table.Values)
        {
            map.PathFinder = LoadOnce(maps.PathFinderMap, map.PathFinderFile, text =>
            {
                var graph = new CPathFinder();
                return (graph, graph.Load(text));
            });
            map.WallDataList = LoadOnce(maps.WallDataListMap, map.WallDataFile, text =>
            {
                var walls = maps.LoadWall(text);
                return (walls, walls is not null);
            });
        }
    }

    /// <summary>What a file beside the map table holds. It is shared even when it loaded only in part.</summary>
    T LoadOnce<T>(Dictionary<string, T> cache, string file, Func<string?, (T Content, bool Loaded)> load)
    {
        string name = file.Replace(Extension, "", StringComparison.Ordinal);
        if (cache.TryGetValue(name, out var cached))
            return cached;

        var (content, loaded) = load(_readFile(DataRoot + MapFolder + name));
        if (!loaded)
            ReportFailure(file);
        return cache[name] = content;
    }

    void ReportFailure(string file)
    {
        _allLoaded = false;
        SLog.Error($"{file} load failed");
    }
}
