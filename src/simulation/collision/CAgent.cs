using System.Runtime.InteropServices;

namespace PlayServer;

/// <summary>A round body on a collision map.</summary>
public sealed partial class CAgent
{
    readonly CMap m_Map;
    readonly bool m_Static;
    readonly float m_Radius;
    readonly bool m_SkipAgent;
    VECTOR3 m_Pos;
    VECTOR3 m_Dir;
    long m_LastMoveNumber;

    /// <param name="map">The map that the body joins at once.</param>
    /// <param name="isStatic">A static body never moves; the others are pushed out of it.</param>
    /// <param name="radius">The body's radius.</param>
    /// <param name="pos">Where its centre starts.</param>
    /// <param name="skipAgent">Whether its own moves ignore the other moving bodies.</param>
    /// <param name="param">A tag for the owner's use.</param>
    public CAgent(CMap map, bool isStatic, float radius, VECTOR3 pos, bool skipAgent, object? param)
    {
        m_Map = map;
        m_Static = isStatic;
        m_Radius = radius;
        m_Pos = pos;
        m_SkipAgent = skipAgent;
        Param = param;

        if (isStatic)
            map.StaticList.Add(this);
        else
            Move(pos, passive: true);
    }

    public delegate void PositionDelegate(VECTOR3 pos);

    /// <summary>
    /// Raised after every change of position, in the middle of a move: a handler must not move bodies.
    /// </summary>
    public event PositionDelegate? OnPosition;

    public VECTOR3 Pos => m_Pos;

    public object? Param { get; }

    public CSector? Sector { get; private set; }

    /// <summary>Places the body without disturbing anything.</summary>
    public void SetPos(VECTOR3 pos)
    {
        if (m_Static)
            return;

        m_Dir = (pos - m_Pos).Normalized();
        m_Pos = pos;
        UpdateSector();
        OnPosition?.Invoke(pos);
    }

    /// <summary>
    /// Moves the body and settles what it runs into. An active move is a step of its own: it slides past others and
    /// ignores walls. A passive one is a shove or a placement: it does not slide, and walls stop it.
    /// </summary>
    public void Move(VECTOR3 pos, bool passive)
    {
        if (m_Static)
            return;

        m_Map.MoveNumber++;
        MoveInChain(pos, passive);
    }

    /// <summary>The moving bodies in the cells under a square, this one included; there is no distance test.</summary>
    public List<CAgent> GetAgentList(VECTOR3 pos, float range)
    {
        List<CAgent> agents = [];
        m_Map.GatherAgents(m_Map.GetCells(pos, range), agents);
        return agents;
    }

    void UpdateSector()
    {
        var sector = m_Map.GetSector(m_Pos);
        if (sector == Sector)
            return;

        Sector?.AgentList.Remove(this);
        Sector = sector;
        sector.AgentList.Add(this);
    }

    void MoveInChain(VECTOR3 pos, bool passive)
    {
        var oldPos = m_Pos;
        SetPos(pos);
        m_LastMoveNumber = m_Map.MoveNumber;
        CheckCollision(oldPos, passive);
    }

    void OnCollision(CCollision collision) => MoveInChain(m_Pos + collision.Movement, passive: true);

    void CheckCollision(VECTOR3 oldPos, bool passive)
    {
        var cells = m_Map.GetCells(m_Pos, m_Radius);
        if (!m_SkipAgent && OverlapsAnyone(cells))
            PushNeighbours(cells, passive);

        foreach (var obstacle in CollectionsMarshal.AsSpan(m_Map.StaticList))
        {
            if (Overlaps(obstacle))
                SlideOff(obstacle);
        }

        if (passive)
            StayOffWalls(cells, oldPos);
    }

    /// <summary>Most moves touch nobody, and need not gather their neighbours.</summary>
    bool OverlapsAnyone(CMap.CellRange cells)
    {
        for (var x = cells.FirstX; x <= cells.LastX; x++)
        {
            for (var z = cells.FirstZ; z <= cells.LastZ; z++)
            {
                foreach (var other in CollectionsMarshal.AsSpan(m_Map.SectorMap[x, z].AgentList))
                {
                    if (MustPush(other))
                        return true;
                }
            }
        }

        return false;
    }

    bool MustPush(CAgent other) => other.m_LastMoveNumber != m_Map.MoveNumber && Overlaps(other);

    void PushNeighbours(CMap.CellRange cells, bool passive)
    {
        var gathered = m_Map.GatheredAgents;
        var first = gathered.Count;
        m_Map.GatherAgents(cells, gathered);
        var end = gathered.Count;

        for (var i = first; i < end; i++)
        {
            if (MustPush(gathered[i]))
                Push(gathered[i], passive);
        }

        gathered.RemoveRange(first, end - first);
    }

    void Push(CAgent other, bool passive)
    {
        var gap = GetGap(other);
        float ownShare;
        if (passive)
        {
            ownShare = other.m_Radius * gap / (m_Radius + other.m_Radius);
        }
        else
        {
            SlidePast(other, 2 * -gap * m_Radius / (m_Radius + other.m_Radius));
            gap = GetGap(other);
            ownShare = gap * Cube(other.m_Radius) / (Cube(m_Radius) + Cube(other.m_Radius));
        }

        var away = (m_Pos - other.m_Pos).Normalized();
        Settle(m_Pos - away * ownShare);
        other.OnCollision(new CCollision(this, other, away * (gap - ownShare)));
    }

    void SlideOff(CAgent obstacle)
    {
        SlidePast(obstacle, -GetGap(obstacle));
        SetPos(m_Pos - (m_Pos - obstacle.m_Pos).Normalized() * GetGap(obstacle));
    }

    /// <summary>Steps sideways, on the side of the other body that this one is already on.</summary>
    void SlidePast(CAgent other, float distance)
    {
        var right = new VECTOR3(m_Dir.z, 0, -m_Dir.x);
        var side = VECTOR3.DotProduct(m_Pos - other.m_Pos, right);
        var toTheRight = side == 0 ? m_Map.Slides.NextIsRight() : side > 0;
        var slide = right.Normalized() * distance;
        m_Pos = toTheRight ? m_Pos + slide : m_Pos - slide;
    }

    /// <summary>Takes a position and loses the direction, so that a move slides past one moving body at most.</summary>
    void Settle(VECTOR3 pos)
    {
        m_Pos = pos;
        SetPos(pos);
    }

    bool Overlaps(CAgent other) => GetGap(other) < 0;

    float GetGap(CAgent other) => (m_Pos - other.m_Pos).Length - m_Radius - other.m_Radius;

    static float Cube(float value) => value * value * value;
}
