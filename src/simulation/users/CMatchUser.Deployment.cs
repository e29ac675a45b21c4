namespace PlayServer;

// How a computer player sends out what it has created.
public sealed partial class CMatchUser
{
    /// <summary>Seconds between deciding on a spawn and making it, while there is no hurry.</summary>
    public const double SpawnDelay = 2;

    const double SpawnSpacing = 0.5;
    const float MaxCatchUpSec = 10;
    const int MiddleSpawnIdx = 1;

    /// <summary>Created units that have no lane yet.</summary>
    readonly List<CSpawnWait> m_CreateList = [];

    readonly List<CSpawnWait> m_SpawnWaitList = [];

    /// <summary>The cost that the next batch must reach; 0 while it is not chosen.</summary>
    int m_NextSpawnCost;

    /// <summary>The index that the teammate has for the same lane: partners face each other across the field.</summary>
    static int GetTeamSpawnIdx(int spawnIdx) => CDefine.MaxSpawnIdx - 1 - spawnIdx;

    /// <summary>How long a faster unit waits, so that it meets the enemy together with the slowest.</summary>
    static float GetCatchUpSec(float distance, float slowestSpeed, float speed)
    {
        if (speed <= slowestSpeed)
            return 0;

        return distance == LaneSurvey.NoEnemy
            ? MaxCatchUpSec
            : Math.Min(MaxCatchUpSec, distance / slowestSpeed - distance / speed);
    }

    void CheckSpawn()
    {
        if (m_NextSpawnCost <= 0)
            m_NextSpawnCost = DrawBatchCost();

        List<CSpawnWait> batch = [];
        var cost = 0;
        foreach (var unit in m_CreateList.ToArray())
        {
            if (unit.Tech.IsStatic)
            {
                Schedule(unit, GetSpawnIdx(batch: null), SpawnDelay);
                continue;
            }

            batch.Add(unit);
            cost += unit.Tech.Cost;
            if (cost >= m_NextSpawnCost)
            {
                ScheduleBatch([.. batch.OrderBy(member => member.Speed)]);
                return;
            }
        }
    }

    int DrawBatchCost() => m_State switch
    {
        State.Danger => 1,
        State.Warning => Math.Max(GetMaxGab(), Random.Next(4, 7)),
        State.Normal => Math.Max(GetMaxGab(), Random.Next(8, 12)),
        _ => Random.Next(10, 14),
    };

    int GetMaxGab() => (int)MathF.Ceiling(m_Lanes.Max(lane => lane.CostGap));

    void ScheduleBatch(List<CSpawnWait> slowestFirst)
    {
        var spawnIdx = GetSpawnIdx(slowestFirst);
        var delay = m_State is State.Peace or State.Normal ? SpawnDelay : 0;
        foreach (var unit in slowestFirst)
        {
            var catchUp = GetCatchUpSec(m_Lanes[spawnIdx].Distance, slowestFirst[0].Speed, unit.Speed);
            Schedule(unit, spawnIdx, delay + catchUp);
            delay += SpawnSpacing;
        }

        m_NextSpawnCost = 0;
    }

    void Schedule(CSpawnWait unit, int spawnIdx, double delay)
    {
        unit.SpawnIdx = spawnIdx;
        unit.SpawnTime = Match.CurTime + delay;
        m_CreateList.Remove(unit);
        m_SpawnWaitList.Add(unit);
    }

    void SpawnDueUnits()
    {
        foreach (var unit in m_SpawnWaitList.FindAll(waiting => waiting.SpawnTime <= Match.CurTime))
        {
            m_SpawnWaitList.Remove(unit);
            Spawn(unit.Tech.UnitID, unit.SpawnIdx);
        }
    }

    /// <summary>Defends a castle under attack, else meets the strongest push, else backs the own strongest.</summary>
    int GetSpawnIdx(List<CSpawnWait>? batch)
    {
        if (m_DangerIdxList.Count > 0)
            return Draw(m_DangerIdxList);

        var teammate = GetTeamMatchUser();
        if (teammate?.m_DangerIdxList.Count > 0)
            return GetTeamSpawnIdx(Draw(teammate.m_DangerIdxList));

        float GetGap(LaneSurvey lane) => (teammate?.m_Lanes[GetTeamSpawnIdx(lane.SpawnIdx)] ?? lane).CostGap;

        if (m_Lanes.MaxBy(GetGap) is { } losing && GetGap(losing) > 0 && !IsHelplessOn(losing, batch))
            return losing.SpawnIdx;

        if (m_Lanes.MinBy(GetGap) is { } winning && GetGap(winning) < 0)
            return winning.SpawnIdx;

        return DrawSpawnIdx();
    }

    bool IsHelplessOn(LaneSurvey lane, List<CSpawnWait>? batch) =>
        batch is not null
        && m_State != State.Peace
        && lane is { HasSky: true, HasGround: false }
        && !batch.Exists(unit => unit.Tech.StatRecord.IsSkyAttackPossible());

    /// <summary>Any lane; under pressure not the middle one while a neutral stands there.</summary>
    int DrawSpawnIdx()
    {
        while (true)
        {
            var spawnIdx = Draw(m_Lanes).SpawnIdx;
            if (spawnIdx != MiddleSpawnIdx || m_Neutral is null || m_State == State.Peace)
                return spawnIdx;
        }
    }

    sealed class CSpawnWait(CTech tech)
    {
        public CTech Tech { get; } = tech;

        public float Speed => Tech.StatRecord.MoveSpeed;

        public int SpawnIdx { get; set; }

        public double SpawnTime { get; set; }
    }
}
