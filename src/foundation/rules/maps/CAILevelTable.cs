namespace Global;

/// <summary>The strengths of computer opponents.</summary>
public sealed class CAILevelTable : RuleTable<CAILevelTable, CAILevelRecord>
{
    /// <summary>Draws the level of a computer opponent's unit; 1 where the table says nothing.</summary>
    public int GetRandomLevel(int level, int grade, SRandom? random = null) =>
        Find(level) is { } record && record.UnitLevel.TryGetValue(grade, out var range)
            ? (random ?? SRandom.Instance).Next(range.Min, range.Max + 1)
            : 1;

    private protected override void AddRow(RuleRow row)
    {
        var record = CAILevelRecord.From(row);
        Add(record.Level, record);
    }
}
