namespace Global;

/// <summary>Every actor by id. The stat, level and tech tables must be loaded first.</summary>
public sealed class CActorTable : RuleTable<CActorTable, CActorRecord>
{
    /// <summary>The first castle that was loaded.</summary>
    public CActorRecord? NexusRecord => Table.Values.FirstOrDefault(record => record.IsNexus());

    /// <summary>
    /// The list from which a chest draws a unit of one grade. A unit of which the player has collected few cards
    /// stands in it two or three times.
    /// </summary>
    public List<CActorRecord> GetRecordList(int grade, int tier, IEnumerable<CUnitData>? haveUnitList)
    {
        var candidates = Table.Values
            .Where(record => !record.Disable && record.IsUnit() && record.Grade == grade && record.DropTier <= tier)
            .ToList();
        if (haveUnitList is null || candidates.Count == 0)
            return candidates;

        return [.. candidates, .. ExtraChances(candidates, haveUnitList, CLevelTable.Instance.Find(grade))];
    }

    static IEnumerable<CActorRecord> ExtraChances(
        List<CActorRecord> candidates, IEnumerable<CUnitData> owned, CLevelRecord? curve)
    {
        var collected = candidates.ToDictionary(record => record.ID, _ => 0);
        int total = 0;
        foreach (var unit in owned.Where(unit => collected.ContainsKey(unit.ID)))
        {
            collected[unit.ID] = curve?.GetAccumCount(unit.Level, unit.Count) ?? unit.Count;
            total += collected[unit.ID];
        }

        int average = total / candidates.Count;
        if (average == 0)
            yield break;

        foreach (var record in candidates)
        {
            float ratio = (float)collected[record.ID] / average;
            if (ratio < CDefine.UnitShortRate)
                yield return record;
            if (ratio < CDefine.UnitVeryShortRate)
                yield return record;
        }
    }

    private protected override void AddRow(RuleRow row)
    {
        var record = CActorRecord.From(row);
        Add(record.ID, record);
    }
}
