namespace Global;

/// <summary>A shared table that is filled from one CSV file. Of rows with the same key the first one counts.</summary>
public abstract class RuleTable<T, TRecord> : STable<T, int, TRecord>
    where T : class, new()
    where TRecord : class
{
    /// <summary>Replaces the records. At a bad cell it returns false and keeps the rows before that one.</summary>
    public bool Load(string? text)
    {
        Clear();
        return RuleFile.ReadEach(text, AddRow);
    }

    private protected abstract void AddRow(RuleRow row);
}
