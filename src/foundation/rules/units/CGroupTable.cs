namespace Global;

/// <summary>Card groups by id.</summary>
public sealed class CGroupTable : RuleTable<CGroupTable, CGroupRecord>
{
    /// <summary>The first group that holds a unit; -1 when none does.</summary>
    public int GetGroupID(int unitID) =>
        Table.Values.FirstOrDefault(group => group.UnitList.Contains(unitID))?.ID ?? -1;

    private protected override void AddRow(RuleRow row)
    {
        var record = CGroupRecord.From(row);
        Add(record.ID, record);
    }
}
