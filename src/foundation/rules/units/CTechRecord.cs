namespace Global;

/// <summary>What a unit costs in a match: a contract unlocks its card, and a creation adds a charge.</summary>
public sealed class CTechRecord
{
    public int ID { get; init; }
    public int ContractMana { get; init; }
    public float ContractSec { get; init; }
    public int CreateMana { get; init; }
    public float CreateSec { get; init; }

    /// <summary>The weight of one spawn against the unit-cost cap.</summary>
    public int Cost { get; init; }

    internal static CTechRecord From(RuleRow row) => new()
    {
        ID = row.Int("Index_int"),
        ContractMana = row.Int("ConMana_int"),
        ContractSec = row.Float("ConTime_float"),
        CreateMana = row.Int("CreMana_int"),
        CreateSec = row.Float("CreTime_float"),
        Cost = row.Int("UnitLimit_int"),
    };
}
