/*
 * Looks up stage rewards from rows stored under their stage number.
 */
namespace Global;

/// <summary>Single-player stages by number.</summary>
public sealed class CStageTable : RuleTable<CStageTable, CStageRecord>
{
    /// <summary>
    /// Score 1 reads index 0; score 0 or an unknown stage gives null.
    /// </summary>
    public List<CAssetData>? GetReward(int stage, int score) => Find(stage)?.RewardList.ElementAtOrDefault(score - 1);

    private protected override void AddRow(RuleRow row)
    {
        var record = CStageRecord.From(row);
        Add(record.ID, record);
    }
}
