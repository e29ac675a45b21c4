namespace Global;

/// <summary>One player's result of a battle.</summary>
public sealed class CMatchStatistics : NetRecord
{
    public int Medal;
    public int Money;

    /// <summary>The chest won; -1 for none.</summary>
    public int GachaID = -1;

    /// <summary>The units spawned, by unit id.</summary>
    public OrderedDictionary<int, int> TotalSpawn = [];

    /// <summary>The damage dealt, by unit id.</summary>
    public OrderedDictionary<int, int> TotalDealing = [];

    /// <summary>The casts, by spell id.</summary>
    public OrderedDictionary<int, int> TotalSpellSpawn = [];

    /// <summary>The damage dealt, by spell id.</summary>
    public OrderedDictionary<int, int> TotalSpell = [];

    protected override void Fields(NetFields f) => f
        .Field(ref Medal)
        .Field(ref Money)
        .Field(ref GachaID)
        .Field(TotalSpawn)
        .Field(TotalDealing)
        .Field(TotalSpellSpawn)
        .Field(TotalSpell);
}
