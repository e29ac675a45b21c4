namespace Global;

/// <summary>An attack, ability or passive effect. Times are in seconds.</summary>
public sealed class CSkillRecord
{
    /// <summary>The <see cref="Type"/> that takes attack damage from the level curve, not skill damage.</summary>
    public const int PlainAttackType = 1;

    public int ID { get; init; }
    public string Name { get; init; } = "";
    public int Type { get; init; }

    /// <summary>The uses after which the skill is lost; 0 or less for no limit.</summary>
    public int UseCount { get; init; }

    /// <summary>Negative for a heal.</summary>
    public int Damage { get; init; }

    /// <summary>Every so many uses one is critical; 0 or less for never.</summary>
    public int CriticalCount { get; init; }

    /// <summary>Extra damage for each point of health that the user has lost.</summary>
    public float DamageRateOfHpDrop { get; init; }
    public float Range { get; init; }
    public float CoolTime { get; init; }

    /// <summary>The wait before the first use.</summary>
    public float InitCoolTime { get; init; }

    /// <summary>When in a use the effect happens; never after <see cref="EndTime"/>.</summary>
    public float ImpactTime { get; init; }
    public float EndTime { get; init; }

    /// <summary>The radius of the effect; 0 or less for a single target.</summary>
    public float Bound { get; init; }

    /// <summary>The cone around the facing in which targets are hit, in degrees.</summary>
    public int Angle { get; init; }
    public CDefine.SearchType SearchType { get; init; }
    public CDefine.TargetType TargetType { get; init; }
    public CDefine.BoundType BoundType { get; init; }

    /// <summary>The most targets of one use; 0 or less for no limit.</summary>
    public int MaxImpact { get; init; }
    public CDefine.LocationType LocationType { get; init; }
    public CDefine.SkillCostType CostType { get; init; }
    public float ProjectileSpeed { get; init; }

    /// <summary>The skill is not used on a target that is under one of these.</summary>
    public List<CDefine.ConditionType> SkipList { get; init; } = [];

    /// <summary>What the skill puts on its targets.</summary>
    public List<CDefine.ConditionType> ConditionList { get; init; } = [];
    public CDefine.ActionType ActionType { get; init; } = CDefine.ActionType.Max;
    public CDefine.SpecialSkillType SpecialSkillType { get; init; } = CDefine.SpecialSkillType.Max;

    /// <summary>The first parameter of the action or condition.</summary>
    public float Value { get; init; }
    public float Value2 { get; init; }

    public bool IsPassive() => CoolTime <= 0;

    public bool IsAttack() => TargetType == CDefine.TargetType.Enemy;

    public bool IsProjectile() => ProjectileSpeed > 0;

    public bool IsArea() => BoundType == CDefine.BoundType.Area;

    public bool IsTargetGround() => BoundType == CDefine.BoundType.TargetGround;

    public bool IsHeal() => Damage < 0;

    public bool IsUnitOnly() => CDefine.IsActionUnitOnly(ActionType);

    public bool CannotBuilding() => CDefine.CannotActionBuilding(ActionType);

    public bool IsSkyAttackPossible() => LocationType != CDefine.LocationType.Ground;

    public bool IsGroundAttackPossible() => LocationType != CDefine.LocationType.Sky;

    internal static CSkillRecord From(RuleRow row) => new()
    {
        ID = row.Int("Index_int"),
        Name = row.Text("SkillName"),
        Type = row.Int("SkillType_int"),
        UseCount = row.Int("SkillUsecount_int"),
        Damage = row.Int("SkillDamage_int"),
        CriticalCount = row.Int("CriticalCount_int"),
        DamageRateOfHpDrop = row.Float("HpAttackRate_float"),
        Range = row.Float("SkillRange_float"),
        CoolTime = row.Float("CoolTime_float"),
        InitCoolTime = row.Float("initcooltime_float") is >= 0 and var wait ? wait : row.Float("CoolTime_float"),
        ImpactTime = Math.Min(row.Float("SkillimpactTime_float"), row.Float("SkillStartEndTime_float")),
        EndTime = row.Float("SkillStartEndTime_float"),
        Bound = row.Float("SkillBound_float"),
        Angle = row.Int("SkillAngle_int"),
        SearchType = (CDefine.SearchType)row.Int("SkillTargetSearchtype_int"),
        TargetType = (CDefine.TargetType)row.Int("SkillTarget_int"),
        BoundType = (CDefine.BoundType)row.Int("SkillboundTarget_int"),
        MaxImpact = row.Int("SkillMaxHit_int"),
        LocationType = (CDefine.LocationType)row.Int("SkillTargetLocation_int"),
        CostType = (CDefine.SkillCostType)row.Int("Skillresources_int"),
        ProjectileSpeed = row.Float("ProjectileSpeed_float"),
        SkipList = row.Conditions("SkipState"),
        ConditionList = row.Conditions("ChangeOfStateSkill"),
        ActionType = CDefine.GetActionType(row.Text("UniqueSkill")),
        SpecialSkillType = CDefine.GetSpecialSkillType(row.Text("UniqueSkill")),
        Value = row.Float("SkillValue_float"),
        Value2 = row.Float("SkillValue2_float"),
    };
}
