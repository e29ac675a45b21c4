namespace Lanekeep.Bake;

/// <summary>Which solid is nearest at each sample of a view, and how far away it is.</summary>
sealed class DepthBuffer
{
    public const int Nothing = -1;

    readonly float _zoom;
    readonly SKRectI _window;

    /// <param name="solids">In view space.</param>
    /// <param name="zoom">Samples for each unit.</param>
    /// <param name="window">In samples from the origin, y down.</param>
    public DepthBuffer(IReadOnlyList<Solid> solids, float zoom, SKRectI window)
    {
        _zoom = zoom;
        _window = window;
        Depths = new float[window.Width * window.Height];
        Owners = new int[Depths.Length];
        Array.Fill(Depths, float.PositiveInfinity);
        Array.Fill(Owners, Nothing);
        for (int i = 0; i < solids.Count; i++)
            Draw(solids[i], i);
    }

    public int Width => _window.Width;

    public int Height => _window.Height;

    public float[] Depths { get; }

    public int[] Owners { get; }

    /// <summary>A rectangle of samples that holds all the solids.</summary>
    public static SKRectI Bounds(IEnumerable<Solid> solids, float zoom) =>
        solids.Select(solid => Bounds(solid, zoom)).DefaultIfEmpty(new SKRectI(0, 0, 1, 1)).Aggregate(SKRectI.Union);

    public Vector3 PointAt(int x, int y) => Ray(x, y) with { Z = -Depths[(y * Width) + x] };

    /// <summary>Whether something lies in front of a point of view space by more than a margin.</summary>
    public bool Hides(Vector3 point, float margin)
    {
        int x = (int)MathF.Floor(point.X * _zoom) - _window.Left;
        int y = (int)MathF.Floor(-point.Y * _zoom) - _window.Top;
        return (uint)x < Width && (uint)y < Height && Depths[(y * Width) + x] < -point.Z - margin;
    }

    static SKRectI Bounds(Solid solid, float zoom)
    {
        var (shape, m) = (solid.Shape, solid.Matrix);
        float Reach(Vector3 axis) =>
            shape.IsEllipsoid ? (axis * shape.Extent).Length() : Vector3.Dot(Vector3.Abs(axis), shape.Extent);

        var centre = Vector3.Transform(shape.Centre, m) * zoom;
        float x = Reach(new Vector3(m.M11, m.M21, m.M31)) * zoom;
        float y = Reach(new Vector3(m.M12, m.M22, m.M32)) * zoom;
        return SKRectI.Ceiling(new SKRect(centre.X - x, -centre.Y - y, centre.X + x, -centre.Y + y), outwards: true);
    }

    Vector3 Ray(int x, int y) => new Vector3(_window.Left + x + 0.5f, -(_window.Top + y + 0.5f), 0) / _zoom;

    void Draw(Solid solid, int index)
    {
        if (!Matrix4x4.Invert(solid.Matrix, out var toLocal))
            return;

        var area = SKRectI.Intersect(Bounds(solid, _zoom), _window);
        var direction = Vector3.TransformNormal(-Vector3.UnitZ, toLocal);
        var step = Vector3.TransformNormal(Vector3.UnitX / _zoom, toLocal);

        // Rays start level with the solid, which keeps the precision that thin solids need.
        float start = -solid.Matrix.M43;
        int left = area.Left - _window.Left;
        for (int y = area.Top - _window.Top; y < area.Bottom - _window.Top; y++)
        {
            var origin = Vector3.Transform(Ray(left, y) with { Z = -start }, toLocal);
            for (int x = 0, at = (y * Width) + left; x < area.Width; x++, at++)
            {
                float depth = start + solid.Shape.Enter(origin + (step * x), direction);
                if (depth < Depths[at])
                {
                    Depths[at] = depth;
                    Owners[at] = index;
                }
            }
        }
    }
}
