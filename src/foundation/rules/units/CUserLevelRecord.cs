namespace Global;

/// <summary>The experience that an account level takes.</summary>
public sealed class CUserLevelRecord
{
    public int Level { get; init; }
    public int Exp { get; init; }

    internal static CUserLevelRecord From(RuleRow row) => new()
    {
        Level = row.Int("Level_int"),
        Exp = row.Int("Exp_int"),
    };
}
