/*
 * Files each experience row under its level.
 */
namespace Global;

/// <summary>The account level curve.</summary>
public sealed class CUserLevelTable : RuleTable<CUserLevelTable, CUserLevelRecord>
{
    /// <summary>
    /// Counts rows, so levels must run from 1 without gaps.
    /// </summary>
    public int MaxLevel => Table.Count;

    private protected override void AddRow(RuleRow row)
    {
        var record = CUserLevelRecord.From(row);
        Add(record.Level, record);
    }
}
