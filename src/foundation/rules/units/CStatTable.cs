namespace Global;

/// <summary>Combat stats by stat id. The skill and name tables must be loaded first.</summary>
public sealed class CStatTable : RuleTable<CStatTable, CStatRecord>
{
    private protected override void AddRow(RuleRow row)
    {
        var record = CStatRecord.From(row);
        Add(record.ID, record);
    }
}
