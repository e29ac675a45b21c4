namespace Lanekeep.Client;

/// <summary>What the challenge pays and costs at one account level.</summary>
public sealed class ChallengeReward
{
    /// <summary>Each stage's reward, from the first on.</summary>
    public readonly List<CAssetData> _listAssetData = [];

    /// <summary>The gems that each paid reset costs, from the first on.</summary>
    public readonly List<int> _listResetCash = [];

    public readonly int _continueCash;
    public readonly float _continueHPRate = 0.33f;

    /// <summary>A level beyond the table has the terms of its last row, as it has on the server.</summary>
    public ChallengeReward(int level)
    {
        var table = DBChallengeRewardTable.instance;
        if ((table.getTable(level) ?? table.GetRowList().LastOrDefault()) is not { } row)
            return;

        _listAssetData = TolerantJson.ReadList<CAssetData>(row.RewardList);
        _listResetCash = TolerantJson.ReadList<int>(row.ResetCashList);
        _continueCash = row.ContinueCash;
        _continueHPRate = row.ContinueHpRate;
    }

    public CAssetData? Of(int stage) => _listAssetData.ElementAtOrDefault(stage - 1);

    /// <summary>The gold that a stage pays, or null when its reward is something else.</summary>
    public int? GoldOf(int stage) =>
        Of(stage) is { AssetType: nameof(CDefine.AssetType.Money) } gold ? gold.Value : null;

    /// <summary>The price of the next reset. The last price holds for all beyond it.</summary>
    public int ResetPrice(int resetsPaid) =>
        _listResetCash.ElementAtOrDefault(Math.Min(resetsPaid, _listResetCash.Count - 1));
}
