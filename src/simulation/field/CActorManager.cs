namespace PlayServer;

/// <summary>Everything that stands on the field of one match, and the order in which a tick moves it.</summary>
public sealed class CActorManager
{
    readonly List<CActor> m_WaitList = [];
    readonly List<CActor> m_Finished = [];
    readonly List<CSpawn> m_SpawnList = [];
    int m_UnitIndexGenerator;

    public CActorManager(CMatch match, CMap map, CMap airMap)
    {
        Match = match;
        Map = map;
        AirMap = airMap;
        InitSpawn(match.SpawnID);
    }

    public event DeadDelegate? OnDead;

    public CMatch Match { get; }

    public CMap Map { get; }

    public CMap AirMap { get; }

    public ActorTable ActorTable { get; } = new();

    /// <summary>The standing castles by user index.</summary>
    public CActor?[] NexusList { get; } = new CActor?[CDefine.MaxNexus];

    /// <summary>Where each player's castle stands or stood.</summary>
    public VECTOR3?[] NexusPosList { get; } = new VECTOR3?[CDefine.MaxNexus];

    /// <summary>The fallen castles, in the order of their fall.</summary>
    public List<CActor> DeadNexusList { get; } = [];

    public List<CSpell> SpellList { get; } = [];

    /// <summary>
    /// Creates an actor. It has its body at once, but joins the table and is announced by the next tick.
    /// </summary>
    public CActor AddActor(
        int userIdx,
        int level,
        CActorRecord record,
        int lineIdx,
        VECTOR3 pos,
        CSpawnRoute? spawnRoute = null,
        int cloneIdx = CActor.NoIndex,
        CActor? master = null)
    {
        var unitIdx = m_UnitIndexGenerator++;
        var actor = new CActor(this, userIdx, unitIdx, level, record, lineIdx, pos, spawnRoute, cloneIdx, master);
        m_WaitList.Add(actor);
        return actor;
    }

    /// <summary>Creates an actor by its unit id; logs an error and gives null when there is no such unit.</summary>
    public CActor? AddActor(
        int userIdx,
        int level,
        int unitID,
        int lineIdx,
        VECTOR3 pos,
        CSpawnRoute? spawnRoute = null)
    {
        if (CActorTable.Instance.Find(unitID) is { } record)
            return AddActor(userIdx, level, record, lineIdx, pos, spawnRoute);

        CLogger.Instance.InvalidRecord(nameof(CActorTable), unitID);
        return null;
    }

    public void RemoveActor(int unitIdx)
    {
        FindActor(unitIdx)?.OnRemove();
        ActorTable.Remove(unitIdx);
    }

    public CActor? FindActor(int unitIdx) => ActorTable.Find(unitIdx);

    public CActor? FindNexus(int userIdx) => IsNexusSlot(userIdx) ? NexusList[userIdx] : null;

    public VECTOR3? GetNexusPos(int userIdx) => IsNexusSlot(userIdx) ? NexusPosList[userIdx] : default(VECTOR3);

    public void DeadActor(CActor actor) => OnDead?.Invoke(actor);

    public CSpell AddSpell(int userIdx, int level, float damageRate, CSpellRecord record, int lineIdx)
    {
        var spell = new CSpell(this, userIdx, level, damageRate, record, lineIdx);
        SpellList.Add(spell);
        return spell;
    }

    public void Update()
    {
        foreach (var actor in ActorTable)
            actor.UpdatePrev();

        foreach (var actor in ActorTable)
            actor.UpdatePost();

        UpdateDeaths();
        AdmitWaitingActors();
        UpdateSpawn();
        UpdateSpell();
    }

    /// <summary>Sends one player a picture of the whole battle.</summary>
    public void OnLogin(CUser user)
    {
        foreach (var actor in ActorTable.Union(DeadNexusList))
            Announce(actor, reconnect: true, Audience.Only(user));

        foreach (var spawn in m_SpawnList)
            spawn.OnLogin(user);
    }

    internal void OnNexusFallen(CActor nexus)
    {
        if (!IsNexusSlot(nexus.UserIdx))
            return;

        NexusList[nexus.UserIdx] = null;
        DeadNexusList.Add(nexus);
    }

    static bool IsNexusSlot(int userIdx) => userIdx is >= 0 and < CDefine.MaxNexus;

    void InitSpawn(int spawnID)
    {
        foreach (var record in CSpawnTable.Instance.Find(spawnID) ?? [])
            m_SpawnList.Add(new CSpawn(this, record));
    }

    void UpdateDeaths()
    {
        foreach (var actor in ActorTable)
        {
            if (actor.Hp <= 0 && !actor.IsDead)
                actor.Dead();
            if (actor.IsDestoryPossible)
                m_Finished.Add(actor);
        }

        foreach (var actor in m_Finished)
            RemoveActor(actor.UnitIdx);

        m_Finished.Clear();
    }

    void AdmitWaitingActors()
    {
        // By index, because a local client may answer a spawn report by asking for another actor.
        for (var i = 0; i < m_WaitList.Count; i++)
            AddActor(m_WaitList[i]);

        m_WaitList.Clear();
    }

    void AddActor(CActor actor)
    {
        ActorTable.Add(actor);
        if (actor.IsNexus && IsNexusSlot(actor.UserIdx))
        {
            NexusList[actor.UserIdx] = actor;
            NexusPosList[actor.UserIdx] = actor.CurPos;
        }

        Announce(actor, reconnect: false, Audience.Everyone);
        Match.DetailLog?.Enter(actor);
    }

    /// <summary>
    /// A client drops the conditions of an actor that it has not met, so they follow the spawn report.
    /// </summary>
    void Announce(CActor actor, bool reconnect, Audience audience)
    {
        Match.Reports.P2C_ReportSpawn(actor, reconnect, audience);
        actor.ReportRunningConditions(audience);
    }

    void UpdateSpawn()
    {
        foreach (var spawn in m_SpawnList)
            spawn.Update();
    }

    void UpdateSpell()
    {
        for (var i = 0; i < SpellList.Count; i++)
            SpellList[i].Update();

        SpellList.RemoveAll(spell => spell.HasEnded);
    }
}
