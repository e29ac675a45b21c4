/*
 * Turns a unit's data at one level into the texts, captions and icons of its stats. One index
 * selects the same stat throughout: Caption gives its key and icon, Text its value, and IsBlank
 * tells from that value whether to leave it out. The first four stats read the level's own values
 * and can carry a gain over a second UnitStats in ComparedWith. The others come from the unit's
 * stat, cost and attack skill rows, whatever the level.
 */
using System.Globalization;

namespace Lanekeep.Client;

/// <summary>The twelve numbers and words that describe a unit at a level.</summary>
public sealed class UnitStats(UnitCard unit, int level)
{
    public const int Count = 12;

    /// <summary>The first stats, which are those that grow with the level.</summary>
    public const int GrowingCount = 4;

    /// <summary>
    /// IsBlank looks for exactly this text, so a stat with nothing to say must return it without a
    /// unit or a gain.
    /// </summary>
    const string Nothing = "0";
    const int AttackSkillType = 1;
    const int TargetsBuildings = 1;
    const int RangeUnitsPerWorldUnit = 10;
    const int LimitedLifeSeconds = 60;

    static readonly (string Key, string Icon) Healing = ("HEAL", "Info_Icon_Heal");

    /// <summary>
    /// Caption indexes this by number, so the order must be that of Stat. A new stat needs an entry
    /// here, a member there and a higher Count.
    /// </summary>
    static readonly (string Key, string Icon)[] Captions =
    [
        ("HP", "Info_Icon_HP"),
        ("DAMAGE", "Info_Icon_Damage"),
        ("SKILL_DAMAGE", "Info_Icon_Skilldamage"),
        ("DPS", "Info_Icon_DPS"),
        ("HIT_SPEED", "Info_Icon_HitSpeed"),
        ("TARGET", "Info_Icon_Target"),
        ("MOVESPEED", "Info_Icon_Movespeed"),
        ("RANGE", "Info_Icon_Range"),
        ("CONTRACT_TIME", "Info_Icon_Contracttime"),
        ("CREATE_TIME", "Info_Icon_Deploytime"),
        ("UNIT_LIFE", "Info_Icon_Duration"),
        ("POP", "Info_Icon_Population"),
    ];

    readonly CLevelRecord.CLevelData _values = unit.At(level);

    /// <summary>
    /// The growing stats must stay in front, because GrowingCount selects them as the indexes 0 to
    /// 3.
    /// </summary>
    enum Stat
    {
        Health,
        Damage,
        Skill,
        DamagePerSecond,
        HitSpeed,
        Target,
        MoveSpeed,
        Range,
        ContractTime,
        CreateTime,
        Life,
        Population,
    }

    /// <summary>Another level, whose difference follows each growing value as a green gain.</summary>
    public UnitStats? ComparedWith { get; init; }

    public int SkillID => unit.Stat.UnitSkill1;

    /// <summary>The unit's plain attack: the first of its skills that is one, else its last.</summary>
    DBHeroStat_SkillTable.Row? Attack
    {
        // Skills 1 and 2 are tried in turn; when neither is a plain attack, skill 3 is taken
        // without a check of its type. The result can be null, for which the callers fall back to
        // zero or to no target.
        get
        {
            var skills = DBHeroStat_SkillTable.instance;
            return new[] { unit.Stat.UnitSkill1, unit.Stat.UnitSkill2 }
                .Select(skills.getTable)
                .FirstOrDefault(skill => skill?.SkillType == AttackSkillType) ?? skills.getTable(unit.Stat.UnitSkill3);
        }
    }

    /// <summary>A stat's text key and icon name; null for an index that is no stat.</summary>
    public static (string Key, string Icon)? Caption(int skillID, int index) => index switch
    {
        (int)Stat.Skill when skillID is 105 or 118 => Healing,
        >= 0 and < Count => Captions[index],
        _ => null,
    };

    /// <summary>Whether a value's text says nothing, so that the stat is left out.</summary>
    public static bool IsBlank(string value) => value is Nothing or "0.0";

    /// <summary>
    /// Each lower bound is exclusive, so 0.8 is FASTER and 0.45 is NORMAL. Whatever no arm names,
    /// such as 0.4 or a negative speed, is NORMAL as well.
    /// </summary>
    public static string SpeedKey(float speed) => speed switch
    {
        0 => "MOVESPEED_IMPOSSIBLE_TO_MOVE",
        > 0.8f => "MOVESPEED_FASTEST",
        > 0.6f => "MOVESPEED_FASTER",
        > 0.45f => "MOVESPEED_FAST",
        > 0 and <= 0.3f => "MOVESPEED_SLOW",
        _ => "MOVESPEED_NORMAL",
    };

    /// <summary>
    /// An index outside the enum gives the blank text. A unit without an attack gets a hit speed of
    /// 0.0, which is why IsBlank accepts that form too. Range is cut to a whole number, not
    /// rounded: 5.57 becomes 55.
    /// </summary>
    public string Text(int index) => (Stat)index switch
    {
        Stat.Health or Stat.Damage or Stat.Skill or Stat.DamagePerSecond => GrowingText((Stat)index),
        Stat.HitSpeed => OneDecimal(Attack?.CoolTime ?? 0),
        Stat.Target => TargetKey() is { } key ? Texts.Word(key) : Nothing,
        Stat.MoveSpeed => Texts.Word(SpeedKey(unit.Stat.UnitSpeed)),
        Stat.Range => $"{(int)((Attack?.SkillRange ?? 0) * RangeUnitsPerWorldUnit)}",
        Stat.ContractTime => Seconds(unit.Cost.ConTime),
        Stat.CreateTime => Seconds(unit.Cost.CreTime),
        Stat.Life => unit.Stat.SelfDamage > 0 ? $"{LimitedLifeSeconds}{Texts.Word("TIME_SEC")}" : Nothing,
        Stat.Population => $"{unit.Cost.UnitLimit}",
        _ => Nothing,
    };

    /// <summary>
    /// An amount of 120 against 100 gives 120 followed by a green +20. The difference is taken
    /// without its sign, so ComparedWith may be a lower or a higher level. A zero amount gets no
    /// gain, which keeps its text recognisable to IsBlank.
    /// </summary>
    string GrowingText(Stat stat)
    {
        int amount = Amount(stat);
        return amount == 0 || ComparedWith is null
            ? $"{amount}"
            : $"{amount} <color=#00ff00>+{Math.Abs(ComparedWith.Amount(stat) - amount)}</color>";
    }

    /// <summary>
    /// The last arm serves DamagePerSecond, the only other stat that GrowingText is asked for. It
    /// drops the fraction, so 100 damage over 1.5 gives 66, and its test avoids a division by zero.
    /// </summary>
    int Amount(Stat stat) => stat switch
    {
        Stat.Health => _values.MaxHp,
        Stat.Damage => _values.AttackDamage,
        Stat.Skill => Math.Abs(_values.SkillDamage),
        _ => unit.Stat.CoolTimeDPS > 0 ? (int)(_values.AttackDamage / unit.Stat.CoolTimeDPS) : 0,
    };

    /// <summary>
    /// The first arm ignores the skill, so a unit that targets buildings is captioned so even when
    /// it has no attack. Null makes Text return the blank value.
    /// </summary>
    string? TargetKey() => Attack?.SkillTargetLocation switch
    {
        _ when unit.Stat.AttackTarget == TargetsBuildings => "TARGET_BUILDING",
        0 => "TARGET_GROUND",
        1 => "TARGET_AIR",
        2 => "TARGET_GROUND_AIR",
        _ => null,
    };

    static string Seconds(float seconds) => seconds == 0 ? Nothing : OneDecimal(seconds) + Texts.Word("TIME_SEC");

    static string OneDecimal(float value) => value.ToString("N1", CultureInfo.InvariantCulture);
}
