namespace Global;

/// <summary>A unit's strength and upgrade prices, level by level.</summary>
public sealed class CLevelRecord
{
    public int ID { get; init; }

    /// <summary>Level 1 first.</summary>
    public List<CLevelData> LevelList { get; init; } = [];

    public int GetMaxLevel() => LevelList.Count;

    public int GetMaxHp(int level) => LevelList.AtLevel(level)?.MaxHp ?? 0;

    public int GetDamage(int level, int skillType)
    {
        var data = LevelList.AtLevel(level);
        return (skillType == CSkillRecord.PlainAttackType ? data?.AttackDamage : data?.SkillDamage) ?? 0;
    }

    /// <summary>The cards that the next level takes; -1 at the top.</summary>
    public int GetLevelUpCount(int level) => Upgrade(level)?.LevelUpCount ?? -1;

    /// <summary>The money that the next level takes; -1 at the top.</summary>
    public int GetLevelUpMoney(int level) => Upgrade(level)?.LevelUpMoney ?? -1;

    /// <summary>The account experience that the next level gives; 0 at the top.</summary>
    public int GetRewardExp(int level) => Upgrade(level)?.RewardExp ?? 0;

    /// <summary>The cards taken for each step beyond the top level.</summary>
    public int GetOverflowCount() => LevelList.LastOrDefault()?.LevelUpCount ?? 0;

    public int GetOverflowMoney() => LevelList.LastOrDefault()?.LevelUpMoney ?? 0;

    /// <summary>All cards ever collected of a unit with this level and this many spare cards.</summary>
    public int GetAccumCount(int level, int count) => CardsBetween(1, level) + count;

    /// <summary>The cards still missing for the top level and one step beyond it.</summary>
    public int GetLeftCount(int level, int count) => CardsBetween(level, GetMaxLevel()) - count + GetOverflowCount();

    internal static CLevelRecord From(RuleRow row) => new()
    {
        ID = row.Int("Index_int"),
        LevelList = [.. LevelColumns(row).Select(column => CLevelData.From(row, column))],
    };

    static IEnumerable<string> LevelColumns(RuleRow row) =>
        Enumerable.Range(1, row.ColumnCount).Select(level => $"Level{level}").TakeWhile(row.Has);

    CLevelData? Upgrade(int level) => level < GetMaxLevel() ? LevelList.AtLevel(level) : null;

    int CardsBetween(int fromLevel, int toLevel) =>
        Enumerable.Range(fromLevel, Math.Max(0, toLevel - fromLevel)).Sum(GetLevelUpCount);

    public sealed class CLevelData
    {
        public int AttackDamage { get; init; }
        public int SkillDamage { get; init; }
        public int MaxHp { get; init; }
        public int LevelUpCount { get; init; } = -1;
        public int LevelUpMoney { get; init; } = -1;
        public int RewardExp { get; init; }

        internal static CLevelData From(RuleRow row, string column) => row.Json<int[]>(column) switch
        {
            [var attack, var skill, var hp] => new() { AttackDamage = attack, SkillDamage = skill, MaxHp = hp },
            [var attack, var skill, var hp, var count, var money, var exp, ..] => new()
            {
                AttackDamage = attack,
                SkillDamage = skill,
                MaxHp = hp,
                LevelUpCount = count,
                LevelUpMoney = money,
                RewardExp = exp,
            },
            _ => throw row.BadCell(column, "three numbers, or six"),
        };
    }
}
