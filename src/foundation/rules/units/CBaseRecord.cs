/*
 * Pairs a unit id with the name that CStatRecord copies while loading.
 */
namespace Global;

/// <summary>A unit's name.</summary>
public sealed class CBaseRecord
{
    public int ID { get; init; }
    public string Name { get; init; } = "";

    internal static CBaseRecord From(RuleRow row) => new()
    {
        ID = row.Int("Index_int"),
        Name = row.Text("UnitName"),
    };
}
