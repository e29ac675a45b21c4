/*
 * Walks an actor towards DstPos and keeps its body on the collision map in step. UpdateMove lets
 * the route or the enemy choose the destination, then UpdatePos advances CurPos by speed times the
 * time since m_MoveTime and passes it to the body, which answers through OnPosition with where it
 * really is. A unit that hardly advances on its route loses its body until ResetBlocking restores
 * it. Members of m_MoveGroup have no walk of their own and are set to the carrier's position.
 */
namespace PlayServer;

public sealed partial class CActor
{
    /// <summary>Positions closer than 0.00001 count as the same.</summary>
    const float SamePlaceDistanceSQ = 9.9999994e-11f;

    /// <summary>A new unit's first step, which gives the bodies of a squad a direction to part in.</summary>
    const float FirstStep = 0.05f;

    const double WalkReportSec = 1;
    const double ChaseReportSec = 0.5;
    const double BlockingSampleSec = 1;

    /// <summary>The share of a second's walk below which a unit counts as stuck.</summary>
    const float BlockingProgress = 0.1f;

    /// <summary>Passengers and swallowed units, which go wherever this actor goes.</summary>
    readonly List<CActor> m_MoveGroup = [];

    CAgent? m_Agent;
    /// <summary>
    /// The time up to which the walk has been applied to CurPos.
    /// </summary>
    double m_MoveTime;
    double m_LastSendTime;
    /// <summary>
    /// The distance to the nearest castle, from which IsSameLine tells whether the actor is in a
    /// castle area.
    /// </summary>
    float m_NearNexusDist;

    /// <summary>The actor was stuck, and walks through the others until its next way point.</summary>
    bool m_AgentSkip;

    /// <summary>
    /// The time and place of the last sample that CheckBlocking took; a null place means that
    /// sampling starts afresh.
    /// </summary>
    double m_LastTime;
    VECTOR3? m_LastCurPos;

    public VECTOR3 CurPos { get; private set; }

    public VECTOR3 DstPos { get; private set; }

    /// <summary>The facing, as a unit vector; zero until the actor has one.</summary>
    public VECTOR3 Lookat { get; private set; }

    public bool HasBody => m_Agent is not null;

    public bool IsMoving() => !IsSamePlace(CurPos, DstPos);

    /// <summary>
    /// The "or" belongs to the pattern, so a static actor fails in both states, and the move
    /// stoppers count in both.
    /// </summary>
    public bool IsMovePossible() =>
        !IsStatic && State is StateType.Normal or StateType.Chase && !m_Conditions.Overlaps(MoveStoppers);

    public float GetMoveSpeed()
    {
        // The rates multiply: a speed of 4 under rates of 0.5 and 1.5 gives 3.
        var speed = StatRecord.MoveSpeed;
        if (IsCondition(ConditionType.Dash))
            speed *= Match.Settings.DashSpeedRate;
        if (IsCondition(ConditionType.MoveSlow))
            speed *= CDefine.MoveSlowRate;
        if (IsCondition(ConditionType.Swallow))
            speed *= CDefine.SwallowRate;
        if (IsCondition(ConditionType.Accelerated))
            speed *= CDefine.AccelerateRate;

        return speed;
    }

    public void SetLookat(VECTOR3 dir) => Lookat = dir.Normalized();

    public void Move(VECTOR3 dstPos)
    {
        if (!IsMovePossible())
            return;

        // Applies the walk so far towards the old destination. Otherwise the time since the last
        // update would be lost, as m_MoveTime restarts below.
        UpdatePos();
        DstPos = dstPos;
        SetLookat(dstPos - CurPos);
        m_MoveTime = Now;
        ReportMove();
    }

    public void Stop(bool sendPacket)
    {
        if (IsStatic || !IsMoving())
            return;

        m_Agent?.Move(CurPos, passive: false);
        DstPos = CurPos;
        if (sendPacket)
            Reports.P2C_ReportStop(this);
    }

    /// <summary>Jumps to one place and shoves through to another. An actor without a body only stops.</summary>
    public void Warp(VECTOR3 srtPos, VECTOR3 dstPos, bool sendPacket)
    {
        m_Agent?.SetPos(srtPos);
        m_Agent?.Move(dstPos, passive: true);
        FinishWarp(sendPacket);
    }

    /// <summary>Jumps without disturbing anyone. An actor without a body only stops.</summary>
    public void Warp(VECTOR3 dstPos, bool sendPacket)
    {
        m_Agent?.SetPos(dstPos);
        FinishWarp(sendPacket);
    }

    static bool IsSamePlace(VECTOR3 a, VECTOR3 b) => (a - b).LengthSquared < SamePlaceDistanceSQ;

    void FinishWarp(bool sendPacket)
    {
        // Relies on OnPosition for the new CurPos. If the body answers later, the actor counts as
        // standing by then, and OnPosition moves DstPos as well.
        DstPos = CurPos;
        if (sendPacket)
            Reports.P2C_ReportWarp(this);
    }

    void InitMove(int lineIdx, VECTOR3 pos, CSpawnRoute? spawnRoute)
    {
        LineIdx = lineIdx;
        // Set before InsertAgent, which puts the body at CurPos.
        CurPos = DstPos = pos;
        InsertAgent();

        m_SpawnRoute = spawnRoute;
        if (spawnRoute is null)
            return;

        m_DstWayPoint = spawnRoute.Dst;
        SetLookat(spawnRoute.Lookat - CurPos);
        if (IsStatic || m_Agent is null)
            return;

        CurPos = DstPos = CurPos + Lookat * FirstStep;
        m_Agent.Move(CurPos, passive: true);
    }

    /// <summary>
    /// Inserting and erasing both ask here, so IsSky must not change while the actor has a body.
    /// </summary>
    CMap GetMap() => IsSky ? m_ActorManager.AirMap : m_ActorManager.Map;

    /// <summary>Gives the actor a body, unless it never has one or is dead, when nobody might erase it again.</summary>
    void InsertAgent()
    {
        if (HasBody || StatRecord.NoCollision || IsDead)
            return;

        m_Agent = GetMap().InsertAgent(IsStatic, Hitbox, CurPos, skipAgent: false, param: null);
        m_Agent.OnPosition += OnPosition;
    }

    void EraseAgent()
    {
        // Also runs without a body, as when a stuck unit boards a transporter; the map is then
        // handed null.
        GetMap().EraseAgent(m_Agent);
        m_Agent = null;
    }

    void OnRemoveMove() => EraseAgent();

    void OnPosition(VECTOR3 pos)
    {
        // A standing actor that is pushed takes its destination along, or it would count as moving
        // and walk back. A walking one keeps its goal.
        if (!IsMoving())
            DstPos = pos;

        CurPos = pos;
    }

    /// <summary>
    /// Sets CurPos itself, so unlike Warp it also moves an actor without a body, such as a
    /// passenger.
    /// </summary>
    void PlaceAt(VECTOR3 pos)
    {
        CurPos = DstPos = pos;
        m_Agent?.SetPos(pos);
    }

    void UpdateMove()
    {
        // Comes before the early return, because lane checks need the distance of an actor that
        // cannot move too.
        CheckNexusDist();
        if (!IsMovePossible())
        {
            // Keeps the time spent held from turning into one long step when the actor is
            // released.
            m_MoveTime = Now;
            return;
        }

        if (State == StateType.Normal)
            CheckPath();
        else if (Enemy is not null && !IsMoving())
            Move(Enemy.CurPos);

        if (IsMoving())
        {
            UpdatePos();
            UpdateMoveGroup();
        }
    }

    void UpdatePos()
    {
        if (!IsMoving())
            return;

        var step = GetMoveSpeed() * (float)(Now - m_MoveTime);
        m_MoveTime = Now;
        var way = DstPos - CurPos;
        // Lands exactly on the goal instead of overshooting. At speed 3 after 0.1 seconds the step
        // is 0.3, so with 0.2 to go 0.04 is less than 0.09 and the actor arrives.
        if (way.LengthSquared < step * step)
        {
            CurPos = DstPos;
            ResetBlocking();
        }
        else
        {
            CurPos += way.Normalized() * step;
        }

        m_Agent?.Move(CurPos, passive: false);
        if (Now - m_LastSendTime > (State == StateType.Normal ? WalkReportSec : ChaseReportSec))
            ReportMove();

        CheckBlocking();
    }

    void ReportMove()
    {
        m_LastSendTime = Now;
        Reports.P2C_ReportMove(this);
    }

    void CheckBlocking()
    {
        if (State != StateType.Normal)
        {
            ResetBlocking();
            return;
        }

        if (m_AgentSkip)
            return;

        if (m_LastCurPos is { } sample)
        {
            if (Now - m_LastTime <= BlockingSampleSec)
                return;

            // Measures the straight line between samples. At speed 3, less than 0.3 gained in just
            // over a second counts as stuck.
            if ((CurPos - sample).Length < GetMoveSpeed() * BlockingProgress)
            {
                EraseAgent();
                m_AgentSkip = true;
                return;
            }
        }

        m_LastTime = Now;
        m_LastCurPos = CurPos;
    }

    void ResetBlocking()
    {
        // Drops the sample, so that progress is not measured across a way point, where a turn
        // could make it look small.
        m_LastCurPos = null;
        if (!m_AgentSkip)
            return;

        InsertAgent();
        m_AgentSkip = false;
    }

    void AddMoveGroup(CActor actor)
    {
        // Without a body the member is not pushed about by the map while it is carried.
        actor.EraseAgent();
        m_MoveGroup.Add(actor);
    }

    void RemoveMoveGroup(CActor actor)
    {
        m_MoveGroup.Remove(actor);
        // The body appears at the member's CurPos, so that must be right before this call.
        actor.InsertAgent();
    }

    void UpdateMoveGroup()
    {
        foreach (var member in m_MoveGroup)
        {
            member.SetLineIdx(LineIdx);
            // Setting both keeps the member from counting as moving.
            member.CurPos = member.DstPos = CurPos;
        }
    }

    void CheckNexusDist()
    {
        m_NearNexusDist = float.MaxValue;
        foreach (var nexus in m_ActorManager.NexusList)
        {
            // Slots can be empty. A dead castle that is still listed counts.
            if (nexus is not null)
                m_NearNexusDist = Math.Min(m_NearNexusDist, GetDistance(nexus));
        }

        if (StatRecord.NexusBig && !IsClone)
            CheckBig();
    }
}
