namespace Global;

/// <summary>The unit levels of a computer opponent of one strength.</summary>
public sealed class CAILevelRecord
{
    public int Level { get; init; }

    /// <summary>The range of levels by unit grade, both ends included.</summary>
    public Dictionary<int, (int Min, int Max)> UnitLevel { get; init; } = [];

    internal static CAILevelRecord From(RuleRow row) => new()
    {
        Level = row.Int("level"),
        UnitLevel = Enumerable.Range(1, CDefine.MaxUnitGrade)
            .Where(grade => row.Text(GradeColumn(grade)) != "")
            .ToDictionary(grade => grade, grade => row.Pair<int>(GradeColumn(grade))),
    };

    static string GradeColumn(int grade) => $"grade_{grade}";
}
