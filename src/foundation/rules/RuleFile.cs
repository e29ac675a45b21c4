namespace Global;

/// <summary>Runs a loader over a rule file. The first bad cell ends the load, with a warning that names it.</summary>
internal static class RuleFile
{
    public static bool ReadEach(string? text, Action<RuleRow> readRow) => Read(text, rows => rows.ForEach(readRow));

    public static bool Read(string? text, Action<List<RuleRow>> readRows)
    {
        var csv = new SCSVReader();
        if (!csv.Load(text, ','))
            return false;

        try
        {
            readRows([.. Enumerable.Range(0, csv.GetRowCount()).Select(index => new RuleRow(csv, index))]);
            return true;
        }
        catch (FormatException error)
        {
            SLog.Warning(error.Message);
            return false;
        }
    }
}
