namespace Global;

/// <summary>Skills by id. A row that is not ticked as in use is left out.</summary>
public sealed class CSkillTable : RuleTable<CSkillTable, CSkillRecord>
{
    private protected override void AddRow(RuleRow row)
    {
        if (!row.Flag("SkillCheck_boolean"))
            return;

        var record = CSkillRecord.From(row);
        Add(record.ID, record);
    }
}
