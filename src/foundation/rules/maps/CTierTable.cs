namespace Global;

/// <summary>The ranking tiers, lowest first. The last one has no upper end. Only a server loads them.</summary>
public sealed class CTierTable : SSingleton<CTierTable>
{
    readonly List<CTierRecord> _tiers = [];

    public bool Load(string? text)
    {
        _tiers.Clear();
        return RuleFile.ReadEach(text, row => _tiers.Add(CTierRecord.From(row)));
    }

    public CTierRecord? Find(int medal) => _tiers.ElementAtOrDefault(GetTier(medal));

    /// <summary>The position of a medal count's tier, from 0.</summary>
    public int GetTier(int medal) => _tiers.SkipLast(1).TakeWhile(tier => tier.Medal <= medal).Count();

    public int GetTierCount() => _tiers.Count;

    public int GetReward(int medal) => Find(medal)?.Reward ?? 0;
}
