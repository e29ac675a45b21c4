namespace Lanekeep.Bake;

/// <summary>A convex shape: what lies behind all its faces and, when it has one, inside its curved surface.</summary>
/// <param name="Centre">The middle of its bounding box.</param>
/// <param name="Extent">Half the size of its bounding box.</param>
public sealed record Convex(Quadric? Curved, Plane[] Faces, Vector3 Centre, Vector3 Extent)
{
    /// <summary>How far from an edge the shading starts to turn round it.</summary>
    public float Bevel { get; init; } = 1.1f;

    public bool IsEllipsoid { get; private init; }

    public static Plane Face(Vector3 outward, float distance) => new(Vector3.Normalize(outward), -distance);

    public static Convex Ellipsoid(Vector3 radii) =>
        new(new Quadric(Vector3.One / (radii * radii), 0, -1), [], Vector3.Zero, radii) { IsEllipsoid = true };

    /// <summary>A box round the origin whose edges are cut back by <paramref name="rounding"/>.</summary>
    public static Convex Box(Vector3 size, float rounding)
    {
        var half = size / 2;
        int[] signs = [-1, 0, 1];
        var faces =
            from x in signs
            from y in signs
            from z in signs
            let normal = new Vector3(x, y, z)
            let axes = normal.LengthSquared()
            where axes == 1 || (axes > 1 && rounding > 0)
            let core = Vector3.Dot(Vector3.Abs(normal), half - new Vector3(rounding)) / MathF.Sqrt(axes)
            select Face(normal, core + rounding);
        return new Convex(null, [.. faces], Vector3.Zero, half) { Bevel = MathF.Max(0.9f, rounding * 0.3f) };
    }

    /// <summary>A cone or cylinder that stands on the origin.</summary>
    public static Convex Cone(float bottom, float top, float height)
    {
        float slope = (top - bottom) / height;
        float radius = MathF.Max(bottom, top);
        var side = new Quadric(new Vector3(1, -slope * slope, 1), -2 * bottom * slope, -bottom * bottom);
        Plane[] caps = [Face(-Vector3.UnitY, 0), Face(Vector3.UnitY, height)];
        return new Convex(side, caps, new Vector3(0, height / 2, 0), new Vector3(radius, height / 2, radius));
    }

    /// <summary>A cone with flat sides, one of which faces +z; the radii reach the middle of the sides.</summary>
    public static Convex Prism(float bottom, float top, float height, int sides)
    {
        var cone = Cone(bottom, top, height);
        var faces = Enumerable.Range(0, sides)
            .Select(i => MathF.Tau * i / sides)
            .Select(angle => new Plane(MathF.Sin(angle), (bottom - top) / height, MathF.Cos(angle), -bottom))
            .Select(Plane.Normalize);
        float toCorner = 1 / MathF.Cos(MathF.PI / sides);
        var extent = cone.Extent * new Vector3(toCorner, 1, toCorner);
        return new Convex(null, [.. cone.Faces, .. faces], cone.Centre, extent) { Bevel = 0.5f };
    }

    public static Convex Triangle(Vector2 a, Vector2 b, Vector2 c, float thickness)
    {
        Plane Edge(Vector2 from, Vector2 to, Vector2 inside)
        {
            var normal = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));
            normal *= Vector2.Dot(normal, inside - from) > 0 ? -1 : 1;

            // Neighbouring triangles overlap a little, so that no seam shows.
            return Face(new Vector3(normal, 0), Vector2.Dot(normal, from) + 0.03f);
        }

        var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        float half = thickness / 2;
        Plane[] faces =
            [Face(Vector3.UnitZ, half), Face(-Vector3.UnitZ, half), Edge(a, b, c), Edge(b, c, a), Edge(c, a, b)];
        return new Convex(null, faces, new Vector3((min + max) / 2, 0), new Vector3((max - min) / 2, half))
        {
            Bevel = 0.01f,
        };
    }

    public Convex CutBy(IEnumerable<Plane> faces) => this with { Faces = [.. Faces, .. faces] };

    /// <summary>How far along the ray it enters the shape, or infinity when it misses.</summary>
    public float Enter(Vector3 origin, Vector3 direction)
    {
        float enter = float.MinValue;
        float leave = float.MaxValue;
        foreach (var face in Faces)
        {
            float distance = Vector3.Dot(face.Normal, origin) + face.D;
            float approach = Vector3.Dot(face.Normal, direction);
            if (approach < 0)
                enter = float.MaxNative(enter, -distance / approach);
            else if (approach > 0)
                leave = float.MinNative(leave, -distance / approach);
            else if (distance > 0)
                return float.PositiveInfinity;

            if (enter > leave)
                return float.PositiveInfinity;
        }

        return Curved?.Enter(origin, direction, enter, leave) ?? enter;
    }

    /// <summary>The outward direction, of any length, at a point of the surface; softened near edges.</summary>
    public Vector3 NormalAt(Vector3 point)
    {
        var sum = Vector3.Zero;
        if (Curved is { } curved)
        {
            var gradient = curved.GradientAt(point);
            if (Faces.Length == 0)
                return gradient;

            float steepness = gradient.Length() + 1e-6f;
            sum = gradient / steepness * MathF.Max(0.001f, Nearness(curved.ValueAt(point) / steepness));
        }

        foreach (var face in Faces)
            sum += face.Normal * Nearness(Plane.DotCoordinate(face, point));
        return sum;
    }

    float Nearness(float signedDistance) => float.MaxNative(0, 1 + (signedDistance / Bevel));
}
