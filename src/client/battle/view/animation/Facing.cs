namespace Lanekeep.Client;

/// <summary>The sixteen sectors that a unit can face: 0 is up the screen, and they count clockwise.</summary>
public static class Facing
{
    public const int Sectors = 16;

    const float SectorDegrees = 360f / Sectors;

    /// <summary>The sector of a way across the field.</summary>
    public static int SectorOf(Vector3 way) => SectorOf(float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)));

    /// <summary>The sector of an angle from -360 to 360. One on a border belongs to the sector before it.</summary>
    public static int SectorOf(float degrees) =>
        ((int)MathF.Ceiling(degrees / SectorDegrees - 0.5f) + Sectors) % Sectors;

    public static AniDir DirectionOf(int sector) => AniDir.Bottom + (sector + Sectors / 2) % Sectors;
}
