namespace Lanekeep.Server;

/// <summary>The data files that the server reads. The tables are process-wide, so they are loaded only once.</summary>
public static class GameData
{
    static readonly Lazy<CDefineValue> Loaded = new(Load);

    /// <summary>The match settings as the data gives them. They are shared: change a copy.</summary>
    public static CDefineValue Defines => Loaded.Value;

    /// <summary>The units that are cards, in file order.</summary>
    public static IEnumerable<CActorRecord> CardUnits => CActorTable.Instance.Table.Values.Where(unit => unit.IsUnit());

    /// <exception cref="ServerStartException">A data file is missing or damaged.</exception>
    public static void EnsureLoaded() => _ = Loaded.Value;

    /// <summary>The rewards in a cell; none in an empty one.</summary>
    public static List<CAssetData> Assets(string cell) =>
        cell.Length == 0 ? [] : SJson.JsonToObject<List<CAssetData>>(cell);

    /// <summary>The member that a text names exactly; null for any other text, numbers included.</summary>
    public static T? Member<T>(string name)
        where T : struct, Enum => Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : null;

    static CDefineValue Load()
    {
        string folder = Path.Combine(AppContext.BaseDirectory, "content", "resources", RuleTables.DataRoot);
        string Text(string name) => File.ReadAllText(Path.Combine(folder, name + ".csv"));

        try
        {
            DBAchievement_infoTable.instance.Load(Text("DBAchievement_info"));
            DBBanWordTable.instance.Load(Text("DBBanWord"));
            DBCardBuy_infoTable.instance.Load(Text("DBCardBuy_info"));
            DBChallengeRewardTable.instance.Load(Text("DBChallengeReward"));
            DBChallengeStageTable.instance.Load(Text("DBChallengeStage"));
            DBDailyRewardTableTable.instance.Load(Text("DBDailyRewardTable"));
            DBGachaInfoTable.instance.Load(Text("DBGachaInfo"));
            DBGoods_infoTable.instance.Load(Text("DBGoods_info"));
            DBInviteRewardTable.instance.Load(Text("DBInviteReward"));
            DBMissionTable.instance.Load(Text("DBMission"));
            DBTierInfoTable.instance.Load(Text("DBTierInfo"));

            var defines = new CDefineTable();
            return RuleTables.LoadFolder(folder) && CTierTable.Instance.Load(Text("DBTierInfo"))
                && defines.Load(Text("Define"))
                ? defines.DefineValue
                : throw new InvalidDataException("a rule table is damaged.");
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            throw new ServerStartException($"Cannot load the game data in {folder}: {error.Message}", error);
        }
    }
}
