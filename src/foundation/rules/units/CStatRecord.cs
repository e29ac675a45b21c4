namespace Global;

/// <summary>How an actor moves and fights, whatever its level.</summary>
public sealed class CStatRecord
{
    static readonly string[] SkillColumns = ["UnitSkill1_int", "UnitSkill2_int", "UnitSkill3_int"];

    public int ID { get; init; }
    public string? Name { get; init; }

    /// <summary>The units that one spawn places.</summary>
    public int UnitCount { get; init; }
    public int MixCount { get; init; }
    public float MixTime { get; init; }

    /// <summary>The seconds that a new unit spends in its spawn state.</summary>
    public float SpawnTime { get; init; }

    /// <summary>The base health. Battles use that of the level curve.</summary>
    public int MaxHp { get; init; }
    public float MoveSpeed { get; init; }
    public CDefine.RangeType RangeType { get; init; }

    /// <summary>The radius of the body.</summary>
    public float Hitbox { get; init; }
    public bool NoCollision { get; init; }
    public float GroundSight { get; init; }
    public float SkySight { get; init; }
    public CDefine.LocationType Location { get; init; }

    /// <summary>The share of its maximum health that the unit loses on each tick of its life timer.</summary>
    public float SelfDamageRate { get; init; }
    public CDefine.SpecialType SpecialType { get; init; }
    public List<CSkillRecord> SkillRecordList { get; init; } = [];

    /// <summary>The skill that a clone of this unit uses.</summary>
    public CSkillRecord? CloneSkill { get; init; }

    /// <summary>The spell that the unit drops when it dies; 0 or less for none.</summary>
    public int DropSpell { get; init; }

    /// <summary>How much the unit raises its owner's unit-cost cap while it lives.</summary>
    public int AddMaxUnitCost { get; init; }

    /// <summary>The share of a castle's damage that the unit is spared.</summary>
    public float NexusDefenseRate { get; init; }

    public bool NexusAttack => SpecialType == CDefine.SpecialType.NexusAttack;
    public bool NexusBig => SpecialType == CDefine.SpecialType.NexusBig;
    public bool Zombie => SpecialType == CDefine.SpecialType.Zombie;

    public bool IsStatic() => MoveSpeed <= 0;

    public bool IsSkyFirst() => GroundSight < SkySight;

    public bool IsSkyAttackPossible() => SkillRecordList.Exists(skill => skill.IsSkyAttackPossible());

    public bool IsGroundAttackPossible() => SkillRecordList.Exists(skill => skill.IsGroundAttackPossible());

    public bool IsInSight(bool sky, float dist) => dist <= (sky ? SkySight : GroundSight);

    internal static CStatRecord From(RuleRow row) => new()
    {
        ID = row.Int("Index_int"),
        Name = CBaseTable.Instance.Find(row.Int("Index_int"))?.Name,
        UnitCount = row.Int("UnitCount_int"),
        MixCount = row.Int("Mixcount_int"),
        MixTime = row.Float("MixTime_float"),
        SpawnTime = row.Float("FieldLoadtime_float"),
        MaxHp = row.Int("HitPoint_int"),
        MoveSpeed = row.Float("UnitSpeed_float"),
        RangeType = (CDefine.RangeType)row.Int("UnitRangeType_int"),
        Hitbox = row.Float("Hitbox_Float"),
        NoCollision = row.Flag("NoHitbox_int"),
        GroundSight = row.Float("GroundSight_float"),
        SkySight = row.Float("AirSight_float"),
        Location = (CDefine.LocationType)row.Int("UnitLocation_int"),
        SelfDamageRate = row.Float("SelfDamage_float"),
        SpecialType = (CDefine.SpecialType)row.Int("AttackTarget_int"),
        SkillRecordList = [.. SkillColumns.Select(column => FindSkill(row, column)).OfType<CSkillRecord>()],
        CloneSkill = FindSkill(row, "CopySkill_int"),
        DropSpell = row.Int("DropSpell_int"),
        AddMaxUnitCost = row.Int("Population_int"),
        NexusDefenseRate = row.Float("CastleReduceRate_float"),
    };

    static CSkillRecord? FindSkill(RuleRow row, string column) => CSkillTable.Instance.Find(row.Int(column));
}
