namespace Lanekeep.Engine;

/// <summary>
/// Walkable ground, made of rectangles on the x/z plane that are joined where they overlap. It draws itself flat in
/// its colour.
/// </summary>
/// <param name="areas">Each from its least x and z to its greatest.</param>
public sealed class NavMesh(params (Vector2 Min, Vector2 Max)[] areas) : Renderer
{
    /// <summary>The mesh that agents walk on: the one enabled last.</summary>
    public static NavMesh? Current { get; private set; }

    internal List<NavMeshAgent> Agents { get; } = [];

    public bool Contains(Vector3 point) => AreaAt(point) >= 0;

    /// <summary>The corners of a way through the fewest areas, the goal last; null when there is none.</summary>
    public List<Vector3>? FindPath(Vector3 start, Vector3 goal)
    {
        if (!Contains(start))
            return null;

        List<int> reached = [AreaAt(start)];
        Dictionary<int, List<Vector3>> ways = new() { [reached[0]] = [] };
        for (int i = 0; i < reached.Count; i++)
        {
            int area = reached[i];
            if (Holds(area, goal))
                return [.. ways[area], goal];

            for (int next = 0; next < areas.Length; next++)
            {
                if (Crossing(area, next) is { } door && ways.TryAdd(next, [.. ways[area], new(door.X, goal.Y, door.Y)]))
                    reached.Add(next);
            }
        }

        return null;
    }

    protected override void OnEnabled() => Current = this;

    protected override void OnDisabled()
    {
        if (Current == this)
            Current = null;
    }

    protected internal override void Draw(in DrawContext context)
    {
        context.UseScreenSpace();
        using var paint = new SKPaint { Color = Color.ToSkia() };
        foreach (var (min, max) in areas)
        {
            var from = DrawContext.Project(new Vector3(min.X, 0, max.Y));
            var to = DrawContext.Project(new Vector3(max.X, 0, min.Y));
            context.Canvas.DrawRect(new SKRect(from.X, from.Y, to.X, to.Y), paint);
        }
    }

    int AreaAt(Vector3 point) => Enumerable.Range(0, areas.Length).FirstOrDefault(area => Holds(area, point), -1);

    bool Holds(int area, Vector3 point)
    {
        var flat = new Vector2(point.X, point.Z);
        return Vector2.Clamp(flat, areas[area].Min, areas[area].Max) == flat;
    }

    /// <summary>The middle of what two areas share, which a straight line reaches from anywhere in either.</summary>
    Vector2? Crossing(int first, int second)
    {
        var min = Vector2.Max(areas[first].Min, areas[second].Min);
        var max = Vector2.Min(areas[first].Max, areas[second].Max);
        return min.X <= max.X && min.Y <= max.Y ? (min + max) / 2 : null;
    }
}
