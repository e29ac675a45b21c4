/*
 * Files names by unit id; they must be loaded before CStatTable reads them.
 */
namespace Global;

/// <summary>Names by unit id.</summary>
public sealed class CBaseTable : RuleTable<CBaseTable, CBaseRecord>
{
    private protected override void AddRow(RuleRow row)
    {
        var record = CBaseRecord.From(row);
        Add(record.ID, record);
    }
}
