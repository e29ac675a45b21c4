namespace Global;

public static partial class CDefine
{
    /// <summary>One against one (Person) or two against two (Team).</summary>
    public enum MatchType
    {
        Person,
        Team,
        Max,
    }

    /// <summary>The occasion of a match.</summary>
    public enum MatchSubType
    {
        Match,
        Tutorial,
        Stage,
        Challenge,
        FriendMatch,
        Max,
    }

    /// <summary>The countdown that a time report sets.</summary>
    public enum TimeType
    {
        MatchEndTime,
        NextNeutralSpawnTime,
        Max,
    }

    /// <summary>A unit's rarity.</summary>
    public enum GradeType
    {
        None,
        Normal,
        Magic,
        Rare,
        Unique,
        Max,
    }

    /// <summary>What an actor is. Every number without a name is an ordinary unit.</summary>
    public enum RaceType
    {
        Nexus = 0,
        Unit = 1,
        Neutral = 5,
        Cannon = 10,
        Max = 11,
    }

    /// <summary>The stage of an actor's life.</summary>
    public enum StateType
    {
        Spawn,
        Normal,
        Chase,
        UseSkill,
        Dead,
        Destroy,
        Max,
    }

    /// <summary>A lasting effect on an actor.</summary>
    public enum ConditionType
    {
        Pause,
        Sleep,
        Knockback,
        Respawned,
        MoveSlow,
        Dash,
        AttackSlow,
        AttackFast,
        AttackFastest,
        Transport,
        Transported,
        Transporter,
        Protect,
        Protected,
        Immortal,
        Anger,
        Swallow,
        Swallowed,
        NoSwallowed,
        Big,
        Accelerate,
        Accelerated,
        NoKnockback,
        NoRespawned,
        NoMoveSlow,
        NoCloned,
        Max,
    }

    /// <summary>How a unit fights.</summary>
    public enum RangeType
    {
        None,
        Melee,
        Range,
        Both,
        Max,
    }

    /// <summary>A unit's special behaviour.</summary>
    public enum SpecialType
    {
        Normal,
        NexusAttack,
        NexusBig,
        Zombie,
        Max,
    }

    /// <summary>How a skill picks its target.</summary>
    public enum SearchType
    {
        Nearest,
        HpLowest,
        HpHighest,
        Max,
    }

    /// <summary>Whom a skill targets.</summary>
    public enum TargetType
    {
        Me,
        Team,
        Enemy,
        Nexus,
        Neutral,
        Max,
    }

    /// <summary>Where a skill's effect is centred.</summary>
    public enum BoundType
    {
        Me,
        Target,
        FarestFromMe,
        FarestFromTarget,
        Area,
        TargetGround,
        HpHighestFromTarget,
        HpLowestFromTarget,
        Max,
    }

    /// <summary>Where a unit moves, or what a skill reaches.</summary>
    public enum LocationType
    {
        Ground,
        Sky,
        Both,
        Max,
    }

    /// <summary>What a skill costs its user.</summary>
    public enum SkillCostType
    {
        None,
        Hp,
        Max,
    }

    /// <summary>A skill's special action.</summary>
    public enum ActionType
    {
        UnitOnly,
        CreateMana,
        WarpToTarget,
        WarpToVanguard,
        KickTargetToSpawn,
        CloneTarget,
        SpawnActor,
        Max,
    }

    /// <summary>A special way in which a skill spreads.</summary>
    public enum SpecialSkillType
    {
        Chain,
        Max,
    }

    /// <summary>How an actor is displaced.</summary>
    public enum ReactionType
    {
        WarpToTarget,
        WarpToVanguard,
        KickTargetToSpawn,
        Knockback,
        Transported,
        Max,
    }
}
