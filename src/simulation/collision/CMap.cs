using System.Runtime.InteropServices;

namespace PlayServer;

/// <summary>A grid of square cells over the x/z plane that keeps round bodies apart and out of walls.</summary>
public sealed class CMap
{
    public CMap(
        float left,
        float top,
        float right,
        float bottom,
        float size,
        IEnumerable<CLine>? wallDataList,
        SlideCounter? slides = null)
    {
        (Left, Top, Right, Bottom, Size) = (left, top, right, bottom, size);
        Slides = slides ?? SlideCounter.Shared;
        Width = (int)MathF.Ceiling((right - left) / size);
        Height = (int)MathF.Ceiling((bottom - top) / size);

        SectorMap = new CSector[Width, Height];
        for (var x = 0; x < Width; x++)
        {
            for (var z = 0; z < Height; z++)
                SectorMap[x, z] = new CSector(new CRectangle(left + x * size, top + z * size, size, size));
        }

        foreach (var line in wallDataList ?? [])
            AddWall(new CWall(line));
    }

    public float Left { get; }

    public float Top { get; }

    public float Right { get; }

    public float Bottom { get; }

    public float Size { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The cells, by column (x) and then row (z).</summary>
    public CSector[,] SectorMap { get; }

    public List<CAgent> StaticList { get; } = [];

    internal SlideCounter Slides { get; }

    /// <summary>Numbers the moves, so that a chain of pushes can tell the bodies it has already been through.</summary>
    internal long MoveNumber { get; set; }

    /// <summary>Scratch space for a chain of pushes: each link appends its neighbours and drops them again.</summary>
    internal List<CAgent> GatheredAgents { get; } = [];

    /// <summary>Scratch space for the walls near one body.</summary>
    internal List<CWall> GatheredWalls { get; } = [];

    /// <summary>The column of a coordinate. Whatever lies outside the map belongs to the nearest edge cell.</summary>
    public int GetXIndex(float val) => Math.Clamp((int)((val - Left) / Size), 0, Width - 1);

    /// <summary>The row of a coordinate. Whatever lies outside the map belongs to the nearest edge cell.</summary>
    public int GetZIndex(float val) => Math.Clamp((int)((val - Top) / Size), 0, Height - 1);

    /// <summary>Puts a body on the map. Its owner must erase it before dropping it.</summary>
    public CAgent InsertAgent(bool isStatic, float radius, VECTOR3 pos, bool skipAgent, object? param) =>
        new(this, isStatic, radius, pos, skipAgent, param);

    public void EraseAgent(CAgent? agent)
    {
        if (agent is not null)
            (agent.Sector?.AgentList ?? StaticList).Remove(agent);
    }

    internal CSector GetSector(VECTOR3 pos) => SectorMap[GetXIndex(pos.x), GetZIndex(pos.z)];

    internal CellRange GetCells(VECTOR3 centre, float range) => new(
        GetXIndex(centre.x - range),
        GetXIndex(centre.x + range),
        GetZIndex(centre.z - range),
        GetZIndex(centre.z + range));

    internal void GatherAgents(CellRange cells, List<CAgent> agents)
    {
        for (var x = cells.FirstX; x <= cells.LastX; x++)
        {
            for (var z = cells.FirstZ; z <= cells.LastZ; z++)
            {
                foreach (var agent in CollectionsMarshal.AsSpan(SectorMap[x, z].AgentList))
                    agents.Add(agent);
            }
        }
    }

    internal void GatherWalls(CellRange cells, List<CWall> walls)
    {
        for (var x = cells.FirstX; x <= cells.LastX; x++)
        {
            for (var z = cells.FirstZ; z <= cells.LastZ; z++)
            {
                foreach (var wall in SectorMap[x, z].WallList)
                    AddOnce(walls, wall);
            }
        }
    }

    static void AddOnce(List<CWall> walls, CWall wall)
    {
        if (!walls.Contains(wall))
            walls.Add(wall);
    }

    void AddWall(CWall wall) => CBresenham.Line(
        GetXIndex(wall.SrtPos.x),
        GetZIndex(wall.SrtPos.z),
        GetXIndex(wall.EndPos.x),
        GetZIndex(wall.EndPos.z),
        (column, row) =>
        {
            AddWallAround(column, row, wall);
            return true;
        });

    void AddWallAround(int column, int row, CWall wall)
    {
        for (var x = Math.Max(column - 1, 0); x <= Math.Min(column + 1, Width - 1); x++)
        {
            for (var z = Math.Max(row - 1, 0); z <= Math.Min(row + 1, Height - 1); z++)
                AddOnce(SectorMap[x, z].WallList, wall);
        }
    }

    /// <summary>A block of cells, bounds included.</summary>
    internal readonly record struct CellRange(int FirstX, int LastX, int FirstZ, int LastZ);
}
