/*
 * Builds a CSpellRecord from each row and files it under the spell's id.
 */
namespace Global;

/// <summary>Lane spells by id.</summary>
public sealed class CSpellTable : RuleTable<CSpellTable, CSpellRecord>
{
    private protected override void AddRow(RuleRow row)
    {
        var record = CSpellRecord.From(row);
        Add(record.ID, record);
    }
}
