namespace Global;

/// <summary>A single-player stage.</summary>
public sealed class CStageRecord
{
    static readonly string[] RewardColumns = ["Reward1", "Reward2", "Reward3"];

    public int ID { get; init; }
    public int MapID { get; init; }
    public int SpawnID { get; init; }

    /// <summary>The rewards of the scores 1, 2 and 3; null for a score that pays nothing.</summary>
    public List<List<CAssetData>?> RewardList { get; init; } = [];

    internal static CStageRecord From(RuleRow row) => new()
    {
        ID = row.Int("StageIndex_int"),
        MapID = row.Int("MapIndex_int"),
        SpawnID = row.Int("SpwanIndex_int"),
        RewardList = [.. RewardColumns.Select(row.OptionalJson<List<CAssetData>>)],
    };
}
