/*
 * Supplies a small set of rule files held in memory, so the tables can be loaded without a disk.
 * Files returns the texts by path, Load hands them to RuleTables through a lookup function, and
 * Csv turns the readable row notation into real CSV. Other tests use Csv and GraphHeader by
 * themselves to build single tables.
 */
namespace Lanekeep.Foundation.Tests;

/// <summary>A tiny but complete set of rule files.</summary>
static class RuleFixture
{
    /// <summary>
    /// Rows are matched to these columns by position and may stop early, as "a|[0,0]|0" does.
    /// </summary>
    public const string GraphHeader = "ID|Pos|Line|Link|Nexus|Srt|Dst|Lookat|NexusList|SpellLineList";
    /// <summary>
    /// The last column holds the index of a row in DBHeroStat_Stat, here 5 throughout.
    /// </summary>
    public const string ActorHeader =
        "Index_int|Grade_int|Sex_int|Race_int|Class_int|Default_int|DropTier_int|Stat_int";
    /// <summary>
    /// Each level cell holds a list of numbers. Cells may be empty, as in row 2, or missing at the
    /// end.
    /// </summary>
    public const string LevelHeader = "Index_int|Level1|Level2|Level3";

    /// <summary>Makes CSV of lines that are written with bars between cells and apostrophes for quotes.</summary>
    public static string Csv(params string[] lines) =>
        string.Join('\n', lines.Select(line => string.Join(',', line.Split('|').Select(Quote))));

    /// <summary>
    /// Each call builds a new dictionary, so a test can alter or remove an entry without affecting
    /// others. Keys are relative to the data root and have no extension, even where a map row
    /// writes Road.csv. Rows refer to each other across files: map 1 names spawn 3, Road and Wall,
    /// and stat row 5 names skills 12, 11 and 10. Changing an index therefore means changing its
    /// references too. Some rows are short, out of order or repeat an index.
    /// </summary>
    public static Dictionary<string, string> Files() => new()
    {
        ["DBUserLevel"] = Csv("Level_int|Exp_int", "1|20", "2|50"),
        ["DBHeroInfo_Mana"] = Csv(
            "Index_int|ConMana_int|ConTime_float|CreMana_int|CreTime_float|UnitLimit_int", "1|2|1.5|3|4.5|6"),
        ["DBHeroStat_Skill"] = Csv(
            "Index_int|SkillCheck_boolean|SkillName|SkillType_int|SkillUsecount_int|SkillDamage_int|CriticalCount_int"
            + "|HpAttackRate_float|SkillRange_float|CoolTime_float|initcooltime_float|SkillimpactTime_float"
            + "|SkillStartEndTime_float|SkillBound_float|SkillAngle_int|SkillTargetSearchtype_int|SkillTarget_int"
            + "|SkillboundTarget_int|SkillMaxHit_int|SkillTargetLocation_int|Skillresources_int|ProjectileSpeed_float"
            + "|SkipState|ChangeOfStateSkill|UniqueSkill|SkillValue_float|SkillValue2_float",
            "10|1|Zap|1|0|5|0|0|1|3|-1|0.8|0.5|0|360|0|2|1|1|2|0|0|['Sleep','odd','pause']|[]|Chain|0|0",
            "11|0|unfinished",
            "12|1|Copy|2|0|0|0|0|1|3|0|0.2|0.5|0|360|0|1|1|1|0|0|0|[]|[]|CloneTarget|0|0"),
        ["DBHeroStat_Info"] = Csv("Index_int|UnitName", "5|Squire"),
        ["DBHeroStat_Stat"] = Csv(
            "Index_int|UnitCount_int|Mixcount_int|MixTime_float|FieldLoadtime_float|HitPoint_int|UnitSpeed_float"
            + "|UnitRangeType_int|Hitbox_Float|NoHitbox_int|GroundSight_float|AirSight_float|UnitLocation_int"
            + "|SelfDamage_float|AttackTarget_int|UnitSkill1_int|UnitSkill2_int|UnitSkill3_int|CopySkill_int"
            + "|DropSpell_int|Population_int|CastleReduceRate_float",
            "5|1|0|0|1|100|0.5|1|0.2|0|2|1|0|0|0|12|11|10|0|0|0|0"),
        ["DBHeroLevel"] = Csv(
            LevelHeader,
            "1|[100,150,500,2,20,5]|[110,160,550,4,50,10,99]|[120,170,600]",
            "2|[1,2,3]||[4,5,6]", "3|[1,2,3]", "4|[1,2,3]", "9|[1,2,3]"),
        ["DBHeroStat_Base"] = Csv(
            ActorHeader,
            "3|1|0|1|0|0|0|5", "1|1|0|2|0|0|0|5", "2|1|0|1|0|0|0|5", "4|1|0|1|0|0|7|5",
            "1|1|0|0|0|0|0|5", "9|1|0|0|0|0|0|5"),
        ["DBSpell"] = Csv(
            "Index_int|SpellName|SpellType_int|SpellTimeDuration_float|SkillCycle_float"
            + "|SpellDamage|DotDamage|SpellState",
            "1|Frost|0|3|1|[10,20,30]|[]|['Sleep']"),
        ["DBGroupInfo_Base"] = Csv("Index_int|Group_string", "8|[1,2]", "0|[2,3]"),
        ["Map/DBMap"] = Csv(
            "map_idx|match_type|pvp|spawn_idx|path_finder|wall_data|mana_regen",
            "1|Person|1|3|Road.csv|Wall|[{'Time':0,'Value':2}]",
            "2|tutorial|1|3|Road|Wall.csv|",
            "3|Tutorial|1|3|Road|Wall|",
            "4|team|0|3|Road|Wall|",
            "1|team|1|3|Road|Wall|",
            "1|tutorial|1|3|Road|Wall|"),
        ["Map/Road"] = Csv(GraphHeader, "a|[0,0]|0", "b|[0,1]|0"),
        ["Map/Wall"] = Csv("StartPoint|EndPoint", "[1,2]|[3,4]"),
        ["Map/DBMap_Spawn"] = Csv(
            "spawn_idx|user_idx|unit_idx|line_idx|pos|spawn_delay|respawn_delay|spawn_count|notice|level",
            "3||[1]|0|[1,2]|||1|0|1", "5|0|[9]|0|[0,0]|0|0|1|1|1", "3|1|[9]|0|[0,0]|2|4|1|0|1"),
        ["DBStageInfo"] = Csv(
            "StageIndex_int|MapIndex_int|SpwanIndex_int|Reward1|Reward2|Reward3",
            "1|1|3||[{'AssetType':'Unit','ID':4,'Value':2}]|"),
        ["AIDeck"] = Csv("id|deck", "1|[8,0]"),
        ["AILevel"] = Csv("level|grade_1|grade_2|grade_3|grade_4", "1||[3,5]|[1,1]|[1,1]"),
    };

    /// <summary>
    /// The data root is cut off the requested path to get the key. A file that isn't in the
    /// dictionary reaches the loader as null, not as an exception.
    /// </summary>
    public static bool Load(Dictionary<string, string> files) =>
        RuleTables.Load(path => files.GetValueOrDefault(path[RuleTables.DataRoot.Length..]));

    /// <summary>
    /// Quoting keeps the commas of a list such as [1,2] inside one cell, and each apostrophe
    /// becomes a doubled quote that the reader reduces to one. Empty cells must stay bare, because
    /// the reader turns a cell of just two quotes into a quote character.
    /// </summary>
    static string Quote(string cell) => cell == "" ? "" : $"\"{cell.Replace("'", "\"\"", StringComparison.Ordinal)}\"";
}
