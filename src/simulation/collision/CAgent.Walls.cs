/*
 * Holds a passively moved body off the walls, as the last step of its collision check. Nearby
 * walls come from the map's cells and are handled in turn, each from where the previous correction
 * left the body. A path that crosses a wall is cut at the crossing; a body that only touches is
 * pushed out. Corrections set the position without starting another round of pushes.
 */
using System.Runtime.InteropServices;

namespace PlayServer;

public sealed partial class CAgent
{
    const float RightAngle = 90;
    const float RoundingMargin = 0.001f;

    void StayOffWalls(CMap.CellRange cells, VECTOR3 oldPos)
    {
        if (!MayMeetWall(cells, oldPos))
            return;

        // The list belongs to the map and still holds the walls of the previous check, so it is
        // emptied first.
        var walls = m_Map.GatheredWalls;
        walls.Clear();
        m_Map.GatherWalls(cells, walls);

        foreach (var wall in walls)
        {
            // With a front normal of (0, 0, 1), a step of (0, 0, 2) comes from behind and passes,
            // while (0, 0, -2) is tested.
            if (!MayMeet(wall, oldPos) || VECTOR3.AngleBetween(m_Pos - oldPos, wall.Cross) < RightAngle)
                continue;

            // Crossing is tested first: once the centre is past the wall, backing away would push
            // it out on the far side.
            if (CheckWall(oldPos, wall) is { } crossing)
                StopAt(wall, crossing, oldPos);
            else if (CheckWall(wall))
                BackAwayFrom(wall);
        }
    }

    /// <summary>A quick look that spares most pushes the exact tests, as few of them end near a wall.</summary>
    bool MayMeetWall(CMap.CellRange cells, VECTOR3 oldPos)
    {
        for (var x = cells.FirstX; x <= cells.LastX; x++)
        {
            for (var z = cells.FirstZ; z <= cells.LastZ; z++)
            {
                foreach (var wall in CollectionsMarshal.AsSpan(m_Map.SectorMap[x, z].WallList))
                {
                    if (MayMeet(wall, oldPos))
                        return true;
                }
            }
        }

        return false;
    }

    bool MayMeet(CWall wall, VECTOR3 oldPos)
    {
        // The sum over both axes is never shorter than the real step and needs no root: 3 and 4
        // give 7, not 5.
        var step = Math.Abs(m_Pos.x - oldPos.x) + Math.Abs(m_Pos.z - oldPos.z);
        return wall.IsWithinReach(m_Pos, m_Radius + step + RoundingMargin);
    }

    void StopAt(CWall wall, VECTOR3 crossing, VECTOR3 oldPos) =>
        SetPos(VECTOR3.AngleBetween(wall.Cross, oldPos - crossing) switch
        {
            < RightAngle => crossing + wall.Cross * m_Radius,
            > RightAngle => crossing - wall.Cross * m_Radius,
            _ => oldPos,
        });

    void BackAwayFrom(CWall wall)
    {
        // With radius 0.5 and the centre 0.3 from the wall's line, the body moves 0.2 outwards.
        var foot = wall.SrtPos + wall.Dir * VECTOR3.DotProduct(m_Pos - wall.SrtPos, wall.Dir);
        var offset = m_Pos - foot;
        Settle(m_Pos + offset.Normalized() * (m_Radius - offset.Length));
    }

    /// <summary>Where the way from the old position to the present one crosses the wall, if it does.</summary>
    VECTOR3? CheckWall(VECTOR3 oldPos, CWall wall)
    {
        if (CheckLine(oldPos, m_Pos, wall.SrtPos, wall.EndPos) is not { } point)
            return null;

        return CheckRectangle(oldPos, m_Pos, point) && CheckRectangle(wall.SrtPos, wall.EndPos, point) ? point : null;
    }

    /// <summary>Whether the body's circle touches the wall.</summary>
    bool CheckWall(CWall wall)
    {
        var toStart = wall.SrtPos - m_Pos;
        var clearance = toStart.LengthSquared - m_Radius * m_Radius;
        if (clearance <= 0)
            return true;

        var along = VECTOR3.DotProduct(toStart, wall.Dir);
        // Radius 5 and a centre 10 along and 3 aside give clearance 84 and discriminant 16, so
        // entry 6 and exit 14; a wall of length 8 is touched through its entry.
        var discriminant = along * along - clearance;
        if (wall.Length == 0 || along > 0 || discriminant < 0)
            return false;

        var halfChord = MathF.Sqrt(discriminant);
        var entry = -along - halfChord;
        var exit = halfChord - along;
        return (exit >= 0 && exit <= wall.Length) || (entry >= 0 && entry < wall.Length);
    }

    /// <summary>Where the line through a and b meets the line through c and d; null when they are parallel.</summary>
    static VECTOR3? CheckLine(VECTOR3 a, VECTOR3 b, VECTOR3 c, VECTOR3 d)
    {
        var first = b - a;
        var second = d - c;
        // Also zero when either segment has no length, so a body that has not moved crosses
        // nothing.
        var denominator = first.x * second.z - first.z * second.x;
        if (denominator == 0)
            return null;

        var between = c - a;
        return a + first * (between.x * second.z - between.z * second.x) / denominator;
    }

    /// <summary>
    /// The point already lies on the segment's line, so being inside the box puts it on the
    /// segment.
    /// </summary>
    static bool CheckRectangle(VECTOR3 srt, VECTOR3 end, VECTOR3 v) =>
        IsBetween(v.x, srt.x, end.x) && IsBetween(v.z, srt.z, end.z);

    static bool IsBetween(float value, float a, float b) => value >= Math.Min(a, b) && value <= Math.Max(a, b);
}
