namespace Global;

/// <summary>A node of a map's way-point graph.</summary>
public sealed class CWayPoint
{
    /// <summary>The position in <see cref="CPathFinder.WayPointList"/>.</summary>
    public int Index { get; init; }
    public string ID { get; init; } = "";
    public VECTOR3 Pos { get; init; }

    /// <summary>The lane that the way point lies on.</summary>
    public int LineIdx { get; init; }

    /// <summary>The outgoing edges.</summary>
    public List<CNeighbor> NeighborList { get; } = [];

    public void AddNeighbor(CWayPoint wayPoint) => NeighborList.Add(new(wayPoint, (wayPoint.Pos - Pos).Length));

    /// <summary>A directed edge, weighted with its length.</summary>
    public sealed record CNeighbor(CWayPoint WayPoint, float Weight);
}
