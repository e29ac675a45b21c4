namespace Global;

/// <summary>A product that the shop offers for a limited time.</summary>
public sealed class CGoodsData : NetRecord
{
    public string ProductID = "";
    public bool Display;
    public DateTime EndDate;

    // Kept by the server alone; these never travel.
    public int DisplayCount;

    public bool IsBuyPossible() => Display && EndDate >= SClock.UtcNow;

    protected override void Fields(NetFields f) =>
        f.Field(ref ProductID).Field(ref Display).Field(ref EndDate, NetFields.JustPast);
}
