namespace Global;

/// <summary>The day's offer of unit cards.</summary>
public sealed class CUnitShopData : NetRecord
{
    /// <summary>How often the offer has been refreshed.</summary>
    public int Refresh;

    /// <summary>The offered units in display order, each with the quantity that sets its price.</summary>
    public OrderedDictionary<int, int> UnitList = [];

    // Kept by the server alone; these never travel.
    public OrderedSet<int> BuyUnitList = [];

    protected override void Fields(NetFields f) => f.Field(ref Refresh).Field(UnitList);
}
