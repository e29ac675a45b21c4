namespace Lanekeep.Bake;

/// <summary>The layout of a piece of land, in world units with x to the right and y down the picture.</summary>
/// <param name="Bounds">All that is painted.</param>
/// <param name="Clearing">The open part; forest grows outside it.</param>
/// <param name="Roads">Stretches of road.</param>
sealed record Terrain(SKRect Bounds, SKRect Clearing, IReadOnlyList<Terrain.Road> Roads)
{
    public readonly record struct Road(Vector2 From, Vector2 To)
    {
        public float DistanceTo(Vector2 point)
        {
            var along = To - From;
            float share = Math.Clamp(Vector2.Dot(point - From, along) / (along.LengthSquared() + 1e-6f), 0, 1);
            return Vector2.Distance(point, From + (along * share));
        }
    }

    public readonly record struct Disc(Vector2 Centre, float Radius);

    public float RoadWidth { get; init; } = 0.9f;

    /// <summary>Whether this is a page of the stage map, which has room for more props and for landmarks.</summary>
    public bool IsCountryside { get; init; }

    /// <summary>Paved circles.</summary>
    public IReadOnlyList<Disc> Plazas { get; init; } = [];

    /// <summary>Where something will stand in the game, so no prop may.</summary>
    public IReadOnlyList<Disc> Reserved { get; init; } = [];

    /// <summary>The heights at which a river crosses from side to side; a bridge spans it at x = 0.</summary>
    public IReadOnlyList<float> Rivers { get; init; } = [];

    /// <summary>Negative on a road.</summary>
    public float DistanceToRoad(Vector2 point) => Roads.Min(road => road.DistanceTo(point)) - (RoadWidth / 2);

    /// <summary>The distance to the edge of the nearest road, plaza, river or reserved place.</summary>
    public float RoomAt(Vector2 point) =>
        Plazas.Concat(Reserved).Select(disc => Vector2.Distance(point, disc.Centre) - disc.Radius)
            .Concat(Rivers.Select(river => MathF.Abs(point.Y - river) - GroundPainter.RiverWidth))
            .Append(DistanceToRoad(point))
            .Min();
}
