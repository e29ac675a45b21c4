namespace PlayServer;

// How a computer player reads the field.
public sealed partial class CMatchUser
{
    // How far the enemies on the field must outweigh the own units for each threat.
    const float WarningCostGap = 6;
    const float NormalCostGap = 2;

    readonly LaneSurvey[] m_Lanes =
        [.. Enumerable.Range(0, CDefine.MaxSpawnIdx).Select(spawnIdx => new LaneSurvey(spawnIdx))];

    /// <summary>The lanes on which an enemy goes for the castle, once for each such enemy.</summary>
    readonly List<int> m_DangerIdxList = [];

    State m_State;
    CActor? m_Neutral;
    int m_StaticCount;
    int m_TotalCreate;
    int m_TotalUnit;
    float m_TotalUnitCost;
    float m_TotalEnemyCost;

    public enum State
    {
        Peace,
        Normal,
        Warning,
        Danger,
    }

    /// <summary>The threat that the last survey found.</summary>
    public State Threat => m_State;

    /// <summary>Surveys the field from the own castle. False when that has fallen.</summary>
    public bool CheckState()
    {
        if (ActorManager?.FindNexus(UserIdx) is not { } nexus)
            return false;

        GetMana();
        ResetSurvey();
        foreach (var actor in ActorManager.ActorTable)
            Survey(actor, nexus);

        var state = JudgeThreat();
        if (state != m_State)
            m_NextSpawnCost = 0;

        m_State = state;
        return true;
    }

    void ResetSurvey()
    {
        m_TotalCreate = Techs.Where(tech => !tech.IsStatic).Sum(tech => tech.Count);
        m_Neutral = null;
        m_StaticCount = m_TotalUnit = 0;
        m_TotalUnitCost = m_TotalEnemyCost = 0;
        m_DangerIdxList.Clear();
        foreach (var lane in m_Lanes)
            lane.Reset();
    }

    void Survey(CActor actor, CActor nexus)
    {
        if (actor.IsNeutral)
            m_Neutral = actor;

        if (!actor.IsEnemy(UserIdx) && actor is { IsUnit: true, IsStatic: true })
        {
            m_StaticCount++;
            return;
        }

        foreach (var lane in m_Lanes)
        {
            var route = PathFinder.GetSpawnRoute(UserIdx, lane.SpawnIdx);
            if (route is not null && actor.IsSameLine(route.Srt.LineIdx, checkNexusArea: false))
                SurveyOnLane(actor, nexus, lane);
        }
    }

    void SurveyOnLane(CActor actor, CActor nexus, LaneSurvey lane)
    {
        var isEnemy = actor.IsEnemy(UserIdx);
        if (isEnemy)
        {
            lane.Distance = Math.Min(lane.Distance, (actor.CurPos - nexus.CurPos).Length);
            lane.HasSky |= actor.IsSky;
            lane.HasGround |= actor.IsGround;
        }

        if (!actor.IsUnit || actor.IsStatic)
            return;

        if (actor.Record.TechRecord is not { } prices)
        {
            CLogger.Instance.InvalidRecord(nameof(CTechTable), actor.Record.ID);
            return;
        }

        var bodyCost = (float)prices.Cost / actor.StatRecord.UnitCount;
        if (isEnemy)
        {
            lane.EnemyCount++;
            lane.CostGap += bodyCost;
            m_TotalEnemyCost += bodyCost;
            if (actor.Enemy == nexus)
                m_DangerIdxList.Add(lane.SpawnIdx);
        }
        else
        {
            m_TotalUnit++;
            lane.CostGap -= bodyCost;
            m_TotalUnitCost += bodyCost;
        }
    }

    State JudgeThreat() => (m_TotalEnemyCost - m_TotalUnitCost) switch
    {
        _ when m_DangerIdxList.Count > 0 => State.Danger,
        >= WarningCostGap => State.Warning,
        >= NormalCostGap => State.Normal,
        _ => State.Peace,
    };

    /// <summary>What stands on the lane of one spawn route.</summary>
    sealed class LaneSurvey(int spawnIdx)
    {
        public const float NoEnemy = float.MaxValue;

        public int SpawnIdx { get; } = spawnIdx;

        public int EnemyCount { get; set; }

        /// <summary>The enemies' cost less that of the own side's units.</summary>
        public float CostGap { get; set; }

        /// <summary>From the own castle to the nearest enemy.</summary>
        public float Distance { get; set; } = NoEnemy;

        public bool HasSky { get; set; }

        public bool HasGround { get; set; }

        public void Reset() => (EnemyCount, CostGap, Distance, HasSky, HasGround) = (0, 0, NoEnemy, false, false);
    }
}
