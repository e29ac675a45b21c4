/*
 * Holds one spell's timing, conditions and per-level damage, which From reads from a row when
 * CSpellTable loads. The two getters then pick a level's number from the lists.
 */
namespace Global;

/// <summary>A lane spell.</summary>
public sealed class CSpellRecord
{
    public int ID { get; init; }
    public string Name { get; init; } = "";
    public int Type { get; init; }
    public float DuringSec { get; init; }

    /// <summary>The seconds between two ticks.</summary>
    public float CycleSec { get; init; }

    /// <summary>By level, level 1 first.</summary>
    public List<int> Damage { get; init; } = [];

    /// <summary>The damage of each tick by level, level 1 first.</summary>
    public List<int> DotDamage { get; init; } = [];
    public List<CDefine.ConditionType> ConditionList { get; init; } = [];

    /// <summary>
    /// Levels count from 1, so with a list of 10, 20, level 2 deals 20.
    /// </summary>
    public int GetDamage(int level) => Damage.AtLevel(level);

    public int GetDotDamage(int level) => DotDamage.AtLevel(level);

    /// <summary>
    /// Both damage cells must hold JSON arrays of whole numbers, with the entry for level 1 in
    /// front.
    /// </summary>
    internal static CSpellRecord From(RuleRow row) => new()
    {
        ID = row.Int("Index_int"),
        Name = row.Text("SpellName"),
        Type = row.Int("SpellType_int"),
        DuringSec = row.Float("SpellTimeDuration_float"),
        CycleSec = row.Float("SkillCycle_float"),
        Damage = row.Json<List<int>>("SpellDamage"),
        DotDamage = row.Json<List<int>>("DotDamage"),
        ConditionList = row.Conditions("SpellState"),
    };
}
