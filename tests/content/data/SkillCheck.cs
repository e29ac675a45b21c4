/*
 * Checks that skills, the units that carry them and the three spells fit the rules that act on
 * them. Skills pairs each raw row with its loaded record, so a test can ask the record what a
 * skill does and then blame the exact column. In the loaded enums, Max stands for a name that was
 * not recognised or for no value, and several tests lean on that. Passive skills are exempt from
 * the timing and damage rules but have rules of their own among the parameters.
 */
using static Global.CDefine;

namespace Lanekeep.Content.Tests;

public class SkillCheck
{
    const string SkillFile = "DBHeroStat_Skill";

    /// <summary>The skills that the client draws in a way of their own, and the unit that each is drawn for.</summary>
    static readonly Dictionary<int, int[]> DrawnSkills = new()
    {
        [1] = [3],
        [4] = [7],
        [5] = [105, 11],
        [7] = [8, 103],
        [10] = [12],
        [11] = [10],
        [12] = [13],
        [14] = [15, 108],
        [16] = [111],
        [17] = [32],
        [18] = [33, 117],
        [22] = [37],
        [24] = [118],
        [25] = [40, 112],
        [27] = [43],
        [28] = [42],
        [29] = [44],
        [2001] = [99],
    };

    /// <summary>
    /// The row with key 0 is left out, since it is the placeholder that units without a skill point
    /// to.
    /// </summary>
    static IEnumerable<(DataRow Row, CSkillRecord Skill)> Skills =>
        Rows(SkillFile).Where(row => row.Key != 0).Select(row => (row, CSkillTable.Instance.Find(row.Key)!));

    [Fact]
    public void UnitsNameSkillsThatExist()
    {
        // The placeholder row must be marked "0" and real skills "1".
        Rows(SkillFile).ForEach(row => row.RequireText("SkillCheck", row.Key == 0 ? "0" : "1"));
        foreach (var row in Rows("DBHeroStat_Stat"))
        {
            foreach (var column in new[] { "UnitSkill1", "UnitSkill2", "UnitSkill3", "CopySkill" })
                row.Follow(column, SkillFile);

            var stat = Actor(row.Key).StatRecord;
            // A unit can be cloned if it is a card unit, is not static and has no skill with the
            // NoCloned condition. Units outside this group may leave CopySkill without an attack.
            var canBeCloned = IsCardUnit(row.Key) && !stat.IsStatic()
                && !stat.SkillRecordList.Exists(skill => skill.ConditionList.Contains(ConditionType.NoCloned));
            // Comparing with true makes a missing clone skill fail as well as one that is no
            // attack.
            row.Require("CopySkill", !canBeCloned || stat.CloneSkill?.IsAttack() == true, "must be an attack");

            // Keeps those of the unit's skills that are drawn specially for any unit, and requires
            // exactly its own set. Unit 5 must have 105 and 11 and no other drawn skill; a unit
            // without an entry must have none. Order does not matter.
            var drawn = stat.SkillRecordList.Select(skill => skill.ID)
                .Intersect(DrawnSkills.Values.SelectMany(ids => ids));
            var own = DrawnSkills.GetValueOrDefault(row.Key, []);
            row.Require(
                "UnitSkill1", drawn.ToHashSet().SetEquals(own), $"to 3 must be drawn as [{string.Join(',', own)}]");
        }
    }

    [Fact]
    public void EveryNameIsOneThatTheRulesKnow()
    {
        foreach (var (row, skill) in Skills)
        {
            RequireConditions(row, "SkipState");
            RequireConditions(row, "ChangeOfStateSkill");
            // Max in both enums means that the name was not understood, which is acceptable when
            // the cell is empty. This catches misspelt names that would otherwise do nothing.
            var isKnown = skill.ActionType != ActionType.Max || skill.SpecialSkillType != SpecialSkillType.Max;
            row.Require("UniqueSkill", isKnown || row["UniqueSkill"] == "", "is no action");
        }
    }

    [Fact]
    public void SkillsHaveTheTimesAndShapesThatTheyNeed()
    {
        foreach (var (row, skill) in Skills.Where(entry => !entry.Skill.IsPassive()))
        {
            row.RequirePositive("AniTime");
            // The comparison is exact: an AniTime of 0.8 needs an impact time of 0.4.
            row.Require("SkillimpactTime", skill.ImpactTime * 2 == row.Float("AniTime"), "must be half of AniTime");
            row.Require("SkillStartEndTime", skill.EndTime <= skill.CoolTime, "must not outlast the cool time");
            // The angle matters once the skill has a positive bound, and must then be at least
            // 180.
            row.Require("SkillAngle", skill.Bound <= 0 || skill.Angle >= 180, "is too narrow to hit the target");
            // Either reason is enough to need a speed: the skill aims at the ground, or its id is
            // in the projectile list below.
            if (skill.IsTargetGround() || IsDrawnAsProjectile(skill.ID))
                row.RequirePositive("ProjectileSpeed");
            if (skill.IsArea() || skill.ConditionList.Count > 0)
                row.RequirePositive("SkillValue2");
        }
    }

    [Fact]
    public void AbilitiesHaveTheirParameters()
    {
        foreach (var (row, skill) in Skills)
        {
            // True when the skill has at least one of the given conditions, not all of them.
            bool Sets(params ConditionType[] conditions) => skill.ConditionList.Intersect(conditions).Any();

            // SkillValue is one number with several possible meanings, and each entry is one of
            // them. A positive value needs exactly one and a zero needs none: an area skill that
            // also has a critical count comes to 2 and fails. The three conditions in the last
            // entry count as one use together.
            bool[] usesOfValue =
            [
                skill.CriticalCount > 0, skill.CostType == SkillCostType.Hp, skill.IsArea(),
                skill.ActionType == ActionType.SpawnActor,
                Sets(ConditionType.Protect, ConditionType.Swallowed, ConditionType.Anger),
            ];
            var roles = usesOfValue.Count(used => used);
            row.Require("SkillValue", roles == (skill.Value > 0 ? 1 : 0), "must serve exactly one purpose, or be 0");

            // Active skills with an area or a condition need a positive value here, whereas
            // passive ones must hold exactly -1.
            if (skill.IsPassive())
                row.RequireText("SkillValue2", "-1");
            if (Sets(ConditionType.Dash))
                row.Require(
                    "SkillTarget", skill.IsPassive() && skill.IsAttack(), "must be the enemy, and a dash passive");
            if (Sets(ConditionType.Protect, ConditionType.Transporter))
                row.RequirePositive("SkillBound", "SkillMaxHit");
            if (Sets(ConditionType.Accelerate, ConditionType.Anger))
                row.RequirePositive("SkillBound");
            if (Sets(ConditionType.Swallowed))
                row.RequireText("UniqueSkill", "UnitOnly");
            // For a spawning skill the value is a unit's key, so it has to lead to a row.
            if (skill.ActionType == ActionType.SpawnActor)
                row.Follow("SkillValue", "DBHeroInfo_Mana");
            // The cloning skill must pass over units marked NoCloned, because the CopySkill check
            // excuses those units from having an attack to copy.
            if (skill.ActionType == ActionType.CloneTarget)
                row.Require("SkipState", skill.SkipList.Contains(ConditionType.NoCloned), "must hold NoCloned");
        }
    }

    [Fact]
    public void NoUnitHurtsItsOwnSideOrHealsTheEnemy()
    {
        foreach (var row in Rows("DBHeroLevel"))
        {
            var unit = Actor(row.Key);
            foreach (var skill in unit.StatRecord.SkillRecordList.Where(skill => !skill.IsPassive()))
            {
                // Tries each level up to the unit's own cap, so one wrong cell is reported under
                // its Level column.
                for (var level = 1; level <= unit.LevelRecord.GetMaxLevel(); level++)
                {
                    var amount = unit.LevelRecord.GetDamage(level, skill.Type);
                    // Damage is positive and healing negative. An attack may do 0, a heal must be
                    // below 0, and a skill that is neither must have exactly 0.
                    var suits = skill.IsAttack() ? amount >= 0 : skill.IsHeal() ? amount < 0 : amount == 0;
                    row.Require($"Level{level}", suits, $"has the wrong sign for skill {skill.ID}");
                }
            }
        }
    }

    [Fact]
    public void TheRosterUsesEveryKindOfSkill()
    {
        // Starts from the units, so a skill that no unit carries does not count as used.
        var stats = Rows("DBHeroStat_Base").Select(row => Actor(row.Key).StatRecord).ToList();
        var skills = stats.SelectMany(stat => stat.SkillRecordList).ToList();
        ConditionType[] abilities =
        [
            ConditionType.Dash, ConditionType.Protect, ConditionType.Transporter, ConditionType.Accelerate,
            ConditionType.Anger, ConditionType.Swallowed,
        ];

        Assert.Empty(abilities.Except(skills.SelectMany(skill => skill.ConditionList)));
        // No value is excepted here, so Max must occur too, meaning that some carried skill has no
        // action.
        Assert.Empty(Enum.GetValues<ActionType>().Except(skills.Select(skill => skill.ActionType)));
        // Expecting exactly Max fails in two ways: when a real value is unused, and when some
        // skill has fallen back to Max.
        Assert.Equal([BoundType.Max], Enum.GetValues<BoundType>().Except(skills.Select(skill => skill.BoundType)));
        Assert.Equal([SpecialType.Max], Enum.GetValues<SpecialType>().Except(stats.Select(stat => stat.SpecialType)));
        Assert.Contains(skills, skill => skill.SpecialSkillType == SpecialSkillType.Chain);
    }

    [Fact]
    public void TheSpellsAreBurnSleepAndPoison()
    {
        // The ids are fixed to 1, 2 and 3 because the checks below address each spell by its
        // number.
        RequireNumbering("DBSpell", 1, 3);
        Rows("DBSpell").ForEach(row => row.RequirePositive("SkillCycle", "SpellTimeDuration"));
        RequireConditions(Row("DBSpell", 1), "SpellState");
        // Compares the cell's text, so even a space inside the brackets would fail.
        Row("DBSpell", 2).RequireText("SpellState", """["Sleep"]""");
        Row("DBSpell", 2).RequireText("DotDamage", "[]");
        Row("DBSpell", 3).RequireText("SpellState", """["MoveSlow"]""");
    }

    /// <summary>
    /// Skills listed here need a positive ProjectileSpeed even if they do not aim at the ground.
    /// </summary>
    static bool IsDrawnAsProjectile(int id) =>
        id is 3 or 7 or 10 or 11 or 12 or 15 or 32 or 33 or 37 or 40 or 42 or 44 or (>= 70 and <= 99) or 108 or 112;

    /// <summary>
    /// The cell must be a JSON list of condition names. An empty list passes, and one unknown name,
    /// which is read as Max, fails the row.
    /// </summary>
    static void RequireConditions(DataRow row, string column) => row.Require(
        column,
        row.Json<string[]>(column).All(name => GetConditionType(name) != ConditionType.Max),
        "holds a name that is no condition");
}
