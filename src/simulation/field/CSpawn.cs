/*
 * Runs one spawn record against the match clock. The constructor sets the first due time and the
 * spawn count; once Update finds that time reached, it removes the earlier actor, sets the next
 * due time and places a unit drawn from the record's list at the level GetLevel picks. For
 * neutrals with a notice, clients get the countdown at creation, on login and after a spawn that
 * leaves more to come.
 */
namespace PlayServer;

/// <summary>A spawn point of the map: it places a castle, a building or a neutral, and may do so again later.</summary>
public sealed class CSpawn
{
    const double Never = double.MaxValue;

    readonly CActorManager m_Manager;

    public CSpawn(CActorManager manager, CSpawnRecord record)
    {
        m_Manager = manager;
        Record = record;
        NextSpawnTime = Match.CurTime + record.SpawnDelay;
        SpawnCount = record.SpawnCount;
        ReportCountdown(Audience.Everyone);
    }

    /// <summary>Where the level of a placed actor comes from.</summary>
    public enum SpawnLevel
    {
        Nexus,
        Neutral,
        Other,
    }

    public CSpawnRecord Record { get; }

    /// <summary>The actor that was placed last.</summary>
    public CActor? Actor { get; private set; }

    public double NextSpawnTime { get; private set; }

    /// <summary>The spawns that are left.</summary>
    public int SpawnCount { get; private set; }

    CMatch Match => m_Manager.Match;

    public void Update()
    {
        if (NextSpawnTime > Match.CurTime)
            return;

        SpawnCount--;
        RemovePreviousActor();
        // Needs SpawnCount already lowered: with a count of 3 and a delay of 30, two passes each
        // set a time 30 ahead and the third sets Never. A negative delay stops after the first
        // spawn.
        NextSpawnTime = Record.RespawnDelay < 0 || SpawnCount <= 0 ? Never : Match.CurTime + Record.RespawnDelay;
        PlaceActor();
        if (SpawnCount > 0)
            ReportCountdown(Audience.Everyone);
    }

    public void OnLogin(CUser user) => ReportCountdown(Audience.Only(user));

    void RemovePreviousActor()
    {
        if (Actor is null)
            return;

        m_Manager.RemoveActor(Actor.UnitIdx);
        Actor.SetState(StateType.Destroy);
        Match.Reports.P2C_ReportDespawn(Actor);
        Actor = null;
    }

    /// <summary>
    /// An unknown unit is only logged: Actor stays null and the spawn still counts as used.
    /// </summary>
    void PlaceActor()
    {
        var unitID = Record.UnitList[Match.Context.Random.Next() % Record.UnitList.Count];
        if (CActorTable.Instance.Find(unitID) is { } unit)
            Actor = m_Manager.AddActor(Record.UserIdx, GetLevel(unit), unit, Record.LineIdx, Record.Pos);
        else
            CLogger.Instance.InvalidRecord(nameof(CActorTable), unitID);
    }

    int GetLevel(CActorRecord unit) => GetLevelSource(unit) switch
    {
        SpawnLevel.Neutral => Match.AverageLevel,
        SpawnLevel.Nexus => Match.CapNexusLevel(Match.MatchUserList[Record.UserIdx].UserData.Level),
        _ => Record.Level,
    };

    /// <summary>
    /// Nexus is returned only if the owner's seat exists, since GetLevel then indexes MatchUserList
    /// directly. In stages, tutorials included, all but the first player's castle take the record's
    /// level, even neutrals.
    /// </summary>
    SpawnLevel GetLevelSource(CActorRecord unit)
    {
        var isFirstPlayersCastle = unit.IsNexus() && Record.UserIdx == 0;
        if (Match.IsStage && !isFirstPlayersCastle)
            return SpawnLevel.Other;

        if (Record.UserIdx < 0)
            return SpawnLevel.Neutral;

        return Match.GetMatchUser(Record.UserIdx) is null ? SpawnLevel.Other : SpawnLevel.Nexus;
    }

    void ReportCountdown(Audience audience)
    {
        if (Record is { UserIdx: < 0, Notice: true })
            Match.Reports.P2C_ReportTime(TimeType.NextNeutralSpawnTime, NextSpawnTime - Match.CurTime, audience);
    }
}
