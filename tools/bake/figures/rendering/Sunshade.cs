namespace Lanekeep.Bake;

/// <summary>The figure as the sun sees it, which tells what lies in a cast shadow.</summary>
sealed class Sunshade
{
    static readonly Matrix4x4 ToSunSpace = Matrix4x4.CreateLookTo(Vector3.Zero, -Lighting.ToSun, Vector3.UnitY);
    static readonly Vector3[] Probes = [new(1, 0.4f, 0), new(-0.4f, 1, 0), new(-1, -0.4f, 0), new(0.4f, -1, 0)];

    readonly DepthBuffer _buffer;
    readonly float _sampleSize;

    public Sunshade(IEnumerable<Solid> viewSolids, float zoom)
    {
        var solids = viewSolids
            .Where(solid => solid.Material.CastsLine)
            .Select(solid => solid with { Matrix = solid.Matrix * ToSunSpace })
            .ToList();
        _buffer = new DepthBuffer(solids, zoom, DepthBuffer.Bounds(solids, zoom));
        _sampleSize = 1 / zoom;
    }

    /// <summary>How much of the sun reaches a point of view space, from 0 to 1.</summary>
    public float SunShare(Vector3 point, Vector3 normal)
    {
        // Stepping off the surface keeps it from shadowing itself.
        var lifted = Vector3.Transform(point + (normal * _sampleSize * 2.5f), ToSunSpace);
        int open = 0;
        foreach (var probe in Probes)
            open += _buffer.Hides(lifted + (probe * _sampleSize), _sampleSize) ? 0 : 1;
        return (float)open / Probes.Length;
    }
}
