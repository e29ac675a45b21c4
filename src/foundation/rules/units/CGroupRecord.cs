namespace Global;

/// <summary>A card group: the units that one deck line stands for.</summary>
public sealed class CGroupRecord
{
    public int ID { get; init; }
    public List<int> UnitList { get; init; } = [];

    internal static CGroupRecord From(RuleRow row) => new()
    {
        ID = row.Int("Index_int"),
        UnitList = row.Json<List<int>>("Group_string"),
    };
}
