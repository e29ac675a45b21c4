namespace Lanekeep.Bake;

/// <summary>
/// The layout of a page of the stage map, 720 by 1536 canvas units. Pages stack, joined by a river and a bridge.
/// The road passes through ten stops, which the stage screen puts its nodes on.
/// </summary>
static class StageRoad
{
    const float HalfWidth = 3.75f;
    const float HalfHeight = 8;
    const float StopSpacing = 140;
    const int StepsPerBend = 10;

    /// <summary>The x of each stop in canvas units, from the bottom one up. They are centred on the page.</summary>
    static readonly float[] Stops = [-30, -190, -110, 90, 200, 70, -130, -195, -20, 30];

    public static readonly Terrain Terrain = new(
        new SKRect(-HalfWidth, -HalfHeight, HalfWidth, HalfHeight),
        new SKRect(-HalfWidth + 0.4f, -HalfHeight - 2, HalfWidth - 0.4f, HalfHeight + 2),
        Brush.Through(Course()))
    {
        IsCountryside = true,
        RoadWidth = 0.62f,
        Reserved = [.. StopPoints().Select(stop => new Terrain.Disc(stop, 0.6f))],
        Rivers = [-HalfHeight, HalfHeight],
    };

    /// <summary>For the stage screen: each stop as [x, y] in canvas units from the page's centre, with y up.</summary>
    public static BakedFile StopList() => BakedFile.Resource(
        "UI/Stage/Stops.json", JsonSerializer.Serialize(Stops.Select((x, i) => new[] { x, HeightOf(i) })));

    static float HeightOf(int stop) => (stop - ((Stops.Length - 1) / 2f)) * StopSpacing;

    static IEnumerable<Vector2> StopPoints() =>
        Stops.Select((x, i) => new Vector2(x, -HeightOf(i)) / ImageFile.CanvasUnitsPerWorldUnit);

    static IEnumerable<Vector2> Course()
    {
        Vector2[] bridge = [new(0, HalfHeight + 1), new(0, HalfHeight), new(0, HalfHeight - 0.7f)];
        var points = bridge.Concat(StopPoints()).Concat(Enumerable.Reverse(bridge).Select(point => -point));
        return Curves.Smooth([.. points.Select(point => point.AsVector4())], StepsPerBend)
            .Select(point => point.AsVector2());
    }
}
