namespace PlayServer;

/// <summary>Anything that fights: a unit, a clone, a neutral monster, a cannon or a castle.</summary>
public sealed partial class CActor
{
    /// <summary>Stands for no actor, no player or no spawn point.</summary>
    public const int NoIndex = -1;

    const double SelfDamageMilliseconds = 1000;
    const float SpellRateSteps = 10;
    const float MinSpellRate = 0.1f;

    readonly CActorManager m_ActorManager;
    readonly double m_SpawnTime;
    readonly STimer m_LiveTimer;

    /// <summary>The actor has left its route at least once, so it may stand on another lane.</summary>
    bool m_Veteran;

    internal CActor(
        CActorManager manager,
        int userIdx,
        int unitIdx,
        int level,
        CActorRecord record,
        int lineIdx,
        VECTOR3 pos,
        CSpawnRoute? spawnRoute,
        int cloneIdx,
        CActor? master)
    {
        m_ActorManager = manager;
        Match = manager.Match;
        UserIdx = userIdx;
        UnitIdx = unitIdx;
        Level = level;
        Record = record;
        StatRecord = record.StatRecord;
        SpawnIdx = spawnRoute?.SpawnIdx ?? NoIndex;
        CloneIdx = cloneIdx;
        Master = master;

        m_LiveTimer = Match.Context.CreateTimer(SelfDamageMilliseconds, immediately: false);
        m_SearchTimer = Match.Context.CreateTimer(SearchMilliseconds, immediately: false);
        m_ProtectTimer = Match.Context.CreateTimer(AuraMilliseconds, immediately: true);
        m_AccelerateTimer = Match.Context.CreateTimer(AuraMilliseconds, immediately: true);
        m_SpawnTime = Now - (Owner?.Ping ?? 0);

        InitHp();
        Owner?.AddMaxUnitCost += UnitCostBonus;
        InitMove(lineIdx, pos, spawnRoute);
        InitPassiveSkill();
    }

    public CMatch Match { get; }

    /// <summary>The owner's slot; negative for a neutral.</summary>
    public int UserIdx { get; private set; }

    public int UnitIdx { get; }

    public int Level { get; }

    public CActorRecord Record { get; }

    public CStatRecord StatRecord { get; }

    public CLevelRecord LevelRecord => Record.LevelRecord;

    public StateType State { get; private set; } = StateType.Spawn;

    /// <summary>The unit index of the actor that this one copies.</summary>
    public int CloneIdx { get; }

    /// <summary>The caster that made this clone, which does not outlive it.</summary>
    public CActor? Master { get; }

    public CActorRecord? MasterRecord => Master?.Record;

    public int MasterIdx => Master?.UnitIdx ?? NoIndex;

    public bool IsClone => CloneIdx >= 0;

    public bool IsNexus => Record.IsNexus();

    public bool IsCannon => Record.IsCannon();

    public bool IsBuilding => Record.IsBuilding();

    public bool IsNeutral => Record.IsNeutral();

    public bool IsUnit => Record.IsUnit();

    public bool IsStatic => StatRecord.IsStatic();

    public bool IsSky => StatRecord.Location == LocationType.Sky;

    public bool IsGround => StatRecord.Location == LocationType.Ground;

    public bool IsMelee => StatRecord.RangeType is CDefine.RangeType.Melee or CDefine.RangeType.Both;

    public bool IsRange => StatRecord.RangeType is CDefine.RangeType.Range or CDefine.RangeType.Both;

    public bool IsDropSpell => StatRecord.DropSpell > 0;

    public bool IsTimeLimited => StatRecord.SelfDamageRate > 0;

    public bool IsDead => State >= StateType.Dead;

    /// <summary>Dead, with nothing left in flight.</summary>
    public bool IsDestoryPossible => IsDead && m_ProjectileList.Count == 0 && m_AreaList.Count == 0;

    CMatchUser? Owner => Match.GetMatchUser(UserIdx);

    CPathFinder PathFinder => Match.PathFinder;

    MatchReports Reports => Match.Reports;

    ActorTable Actors => m_ActorManager.ActorTable;

    double Now => Match.CurTime;

    float Hitbox => StatRecord.Hitbox;

    int UnitCostBonus => Math.Max(StatRecord.AddMaxUnitCost, 0);

    public double GetLiveSec() => Now - m_SpawnTime;

    public bool IsEnemy(CActor actor) => IsEnemy(actor.UserIdx);

    public bool IsEnemy(int userIdx) => Sides.AreEnemies(UserIdx, userIdx);

    /// <summary>From edge to edge; negative when the two overlap.</summary>
    public float GetDistance(CActor target) => GetDistance(target.CurPos) - target.Hitbox;

    /// <summary>From this actor's edge to a point.</summary>
    public float GetDistance(VECTOR3 pos) => (pos - CurPos).Length - Hitbox;

    public void SetState(StateType state)
    {
        // A projectile can still carry out an action for a caster that has died, which must not revive it.
        if (state == State || (IsDead && state < State))
            return;

        State = state;
        if (state == StateType.Normal)
        {
            m_PathList = null;
            return;
        }

        m_Veteran = true;
        if (state == StateType.UseSkill)
            Stop(sendPacket: false);
        else if (state == StateType.Chase && Enemy is not null)
            Move(Enemy.CurPos);
    }

    /// <summary>The first pass of a tick: conditions and movement.</summary>
    internal void UpdatePrev()
    {
        if (State == StateType.Spawn)
        {
            if (GetLiveSec() < StatRecord.SpawnTime)
                return;

            InitSkill();
            SetState(StateType.Normal);
        }

        UpdateCondition();
        UpdateMove();
    }

    /// <summary>The second pass of a tick, after everyone has moved: skills and what they keep going.</summary>
    internal void UpdatePost()
    {
        if (State == StateType.Spawn)
            return;

        UpdateSkill();
        UpdateProtect();
        UpdateTransporter();
        UpdateAccelerate();

        if (Master is { IsDead: true })
            AddHpOnlyMe(-Hp, NoIndex, attacker: null);

        if (IsTimeLimited && m_LiveTimer.Check())
            AddHpOnlyMe(-(int)(StatRecord.SelfDamageRate * MaxHp), NoIndex, attacker: null);
    }

    internal void Dead()
    {
        SetState(StateType.Dead);
        if (!IsClone)
            Owner?.DelUnitCost(Record);

        Owner?.AddMaxUnitCost -= UnitCostBonus;
        if (IsDropSpell)
            Match.GetMatchUser(m_KillerIdx)?.GetSpell(StatRecord.DropSpell, Level, GetDropSpellRate());

        if (IsNexus)
        {
            Owner?.IsDead = true;
            m_ActorManager.OnNexusFallen(this);
            Match.CheckEndGame();
        }

        m_ActorManager.OnDead -= OnDead;
        m_ActorManager.DeadActor(this);
    }

    internal void OnRemove() => OnRemoveMove();

    /// <summary>The killing side's share of all damage that players dealt, in tenths and rounded up.</summary>
    float GetDropSpellRate()
    {
        var total = m_DamageMap.Sum();
        if (total == 0)
            return MinSpellRate;

        var share = (float)m_DamageMap[Sides.Of(m_KillerIdx)] / total;
        return Math.Max(MathF.Ceiling(share * SpellRateSteps) * MinSpellRate, MinSpellRate);
    }

    void OnDead(CActor actor)
    {
        if (IsCondition(ConditionType.Anger)
            && GetConditionSkill(ConditionType.Anger) is { } anger
            && !IsEnemy(actor)
            && GetDistance(actor) <= anger.Bound)
        {
            Enrage(anger.Value);
        }

        if (IsCondition(ConditionType.Swallowed) && GetConditionRunner(ConditionType.Swallowed) == actor)
            RemoveCondition(ConditionType.Swallowed);
    }

    void Enrage(float sec)
    {
        var wasEnraged = RemoveIfActive(ConditionType.AttackFast) || RemoveIfActive(ConditionType.AttackFastest);
        SetCondition(wasEnraged ? ConditionType.AttackFastest : ConditionType.AttackFast, sec);
    }
}
