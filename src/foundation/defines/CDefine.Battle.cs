namespace Global;

// Distances are in battlefield units and times in seconds.
public static partial class CDefine
{
    public const int PersonMatchUser = 2;
    public const int TeamMatchUser = 4;

    /// <summary>The castle slots of a map, one for each player slot.</summary>
    public const int MaxNexus = TeamMatchUser;

    /// <summary>The spawn points of a player slot.</summary>
    public const int MaxSpawnIdx = 3;
    public const int MaxTechTier = 3;
    public const int MaxMana = 15;

    /// <summary>How long a match waits for its players before it is cancelled.</summary>
    public const int MatchWaitSec = 30;

    public const float MapWidth = 7.5f;
    public const float MapHeight = 9.0f;
    public const float NexusNearDist = 1.0f;

    // Factors on the speed of movement.
    public const float MoveSlowRate = 0.4f;
    public const float SwallowRate = 0.65f;
    public const float AccelerateRate = 1.5f;

    // Added to the factor on the time that an attack takes.
    public const float AttackSlowRate = 0.4f;
    public const float AttackFastRate = -0.1f;
    public const float AttackFastestRate = -0.2f;

    public const float SwallowHealRate = 0.3f;
    public const float KnockbackSec = 1.0f;
    public const float KnockbackDist = 0.5f;

    /// <summary>The pause after a dash hits.</summary>
    public const float CrashPauseSec = 1.0f;

    /// <summary>The gap left between the two bodies after a warp.</summary>
    public const float WarpToTargetDist = 0.2f;
    public const float WarpToTargetImmortalSec = 2.0f;

    /// <summary>The factor on a clone's health and added damage.</summary>
    public const float ClonePenaltyRate = 0.45f;

    public const float TransportStopDistanceSQ = 2.1f * 2.1f;
    public const float TransportStopHpRate = 0.2f;

    /// <summary>The distance from a castle at which a <see cref="SpecialType.NexusBig"/> unit grows.</summary>
    public const float BigDist = 1.2f;
    public const float BigHpRate = 1.5f;
    public const float BigDamageRate = 0.5f;

    /// <summary>The share of the first target's damage that every further target of a chain takes.</summary>
    public const float ChainDamageRate = 0.75f;

    public static bool IsMoveStopCondition(ConditionType condition) =>
        condition is ConditionType.Pause or ConditionType.Sleep or ConditionType.Knockback
            or ConditionType.Respawned or ConditionType.Transported or ConditionType.Swallowed;

    public static bool IsSkillStopCondition(ConditionType condition) => IsMoveStopCondition(condition);

    public static bool IsTransportStopCondition(ConditionType condition) =>
        condition is ConditionType.Sleep or ConditionType.Knockback or ConditionType.Transported;

    public static bool IsActionUnitOnly(ActionType action) =>
        action is ActionType.UnitOnly or ActionType.CreateMana or ActionType.WarpToVanguard
            or ActionType.KickTargetToSpawn or ActionType.CloneTarget or ActionType.SpawnActor;

    /// <summary>No special action can target a building.</summary>
    public static bool CannotActionBuilding(ActionType action) => action != ActionType.Max;
}
