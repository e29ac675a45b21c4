namespace Global;

/// <summary>Spawn sets by id, each with its rows in file order.</summary>
public sealed class CSpawnTable : RuleTable<CSpawnTable, List<CSpawnRecord>>
{
    private protected override void AddRow(RuleRow row)
    {
        var record = CSpawnRecord.From(row);
        if (Find(record.ID) is { } set)
            set.Add(record);
        else
            Add(record.ID, [record]);
    }
}
