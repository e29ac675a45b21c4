using Global;

namespace Lanekeep.DataTables;

/// <summary>Look-ups in the level curves.</summary>
public sealed class DBHeroLevelTableEx : DBHeroLevelTable
{
    private const int TopLevel = 15;

    private DBHeroLevelTableEx()
    {
    }

    /// <summary>
    /// A unit's values at a level: all zeros outside levels 1 to 15, and upgrade costs of -1 where the cell gives none.
    /// Throws for an unknown unit or a level that the unit does not have.
    /// </summary>
    public static CLevelRecord.CLevelData getLevelData(int id, int level)
    {
        int[] values = level is >= 1 and <= TopLevel ? JsonCell.Integers(LevelCell(id, level)) : [0, 0, 0, 0, 0, 0];
        return new CLevelRecord.CLevelData
        {
            AttackDamage = values[0],
            SkillDamage = ValueOr(1, 0),
            MaxHp = ValueOr(2, 0),
            LevelUpCount = ValueOr(3, -1),
            LevelUpMoney = ValueOr(4, -1),
            RewardExp = ValueOr(5, 0),
        };

        int ValueOr(int position, int fallback) => position < values.Length ? values[position] : fallback;
    }

    private static string LevelCell(int id, int level)
    {
        var row = instance.getTable(id) ?? throw new KeyNotFoundException($"Unit {id} has no level curve.");
        ReadOnlySpan<string> cells =
        [
            row.Level1, row.Level2, row.Level3, row.Level4, row.Level5,
            row.Level6, row.Level7, row.Level8, row.Level9, row.Level10,
            row.Level11, row.Level12, row.Level13, row.Level14, row.Level15,
        ];
        return cells[level - 1];
    }
}
