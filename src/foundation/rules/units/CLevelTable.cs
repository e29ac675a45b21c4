/*
 * Files each curve under its unit id, by which CActorRecord links to it.
 */
namespace Global;

/// <summary>Level curves by unit id.</summary>
public sealed class CLevelTable : RuleTable<CLevelTable, CLevelRecord>
{
    private protected override void AddRow(RuleRow row)
    {
        var record = CLevelRecord.From(row);
        Add(record.ID, record);
    }
}
