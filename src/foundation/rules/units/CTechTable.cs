/*
 * Files costs by unit id, ready for CActorRecord to look up while loading.
 */
namespace Global;

/// <summary>In-match costs by unit id.</summary>
public sealed class CTechTable : RuleTable<CTechTable, CTechRecord>
{
    private protected override void AddRow(RuleRow row)
    {
        var record = CTechRecord.From(row);
        Add(record.ID, record);
    }
}
