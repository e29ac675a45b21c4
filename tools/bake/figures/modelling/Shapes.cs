/*
 * Reads the numbers of a shape line and gives convex pieces in the line's own space, which the
 * assembler turns into solids. Of chooses the builder by keyword. Balls, boxes, cones and rocks
 * are a single piece that Cut can trim, while rods and hoops become chains of balls and cones, and
 * plates become triangles, since each piece must be convex.
 */
namespace Lanekeep.Bake;

/// <summary>Turns a shape statement into convex pieces.</summary>
static class Shapes
{
    const int StepsPerBend = 4;
    const int RockFaces = 22;

    public readonly record struct Piece(Convex Shape, Matrix4x4 Matrix)
    {
        public Piece(Convex shape) : this(shape, Matrix4x4.Identity)
        {
        }
    }

    /// <summary>
    /// A rock without a seed takes its line number instead, so rocks on different lines differ and
    /// moving the line reshapes the rock.
    /// </summary>
    public static IEnumerable<Piece> Of(Statement line) => line.Keyword switch
    {
        "ball" => [Cut(line, Convex.Ellipsoid(line.ToVector(line.Values)))],
        "box" => [Cut(line, Convex.Box(line.ToVector(line.Values), line.Number("round", 0)))],
        "cone" => [Cut(line, Cone(line))],
        "rock" => [Cut(line, Rock(line.ToVector(line.Values), (int)line.Number("seed", line.Line)))],
        "rod" => Rod(RodPoints(line)),
        "hoop" => Rod(HoopPoints(line)),
        "plate" => Plate(line),
        _ => throw line.Error($"'{line.Keyword}' is no statement of a model."),
    };

    static Piece Cut(Statement line, Convex shape)
    {
        if (line.Has("dome"))
            shape = shape.CutBy([Convex.Face(-Vector3.UnitY, 0)]);
        // Each group is an outward direction and a distance: 'cut 1 0 0 5' keeps what has x up to
        // 5. The bounding box stays that of the uncut shape.
        if (line.After("cut") is { } cuts)
            shape = shape.CutBy(line.Groups(cuts, 4).Select(cut => Convex.Face(new Vector3(cut), cut[3])));
        return new Piece(shape);
    }

    static Convex Cone(Statement line)
    {
        var size = line.Require(line.Name, 3);
        return line.Has("sides")
            ? Convex.Prism(size[0], size[1], size[2], (int)line.Number("sides", 0))
            : Convex.Cone(size[0], size[1], size[2]);
    }

    /// <summary>An ellipsoid's worth of faces, spread by the golden angle and jittered.</summary>
    static Convex Rock(Vector3 radii, int seed)
    {
        var faces = Enumerable.Range(0, RockFaces).Select(i =>
        {
            float y = 1 - (2 * (i + 0.5f) / RockFaces);
            float angle = (i * 2.4f) + seed + (Curves.Noise(seed, i) * 0.7f);
            var direction = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * MathF.Sqrt(1 - (y * y));
            // Dividing by the radii gives the ellipsoid's normal, and 1 over its length is the
            // distance of the tangent plane there, so the faces sit at 0.86 to 1 times that
            // distance.
            var normal = (direction + new Vector3(0, y, 0)) / radii;
            return Convex.Face(normal, (0.86f + (0.14f * Curves.Noise(i, seed))) / normal.Length());
        });
        return Convex.Box(radii * 2.1f, 0).CutBy(faces);
    }

    /// <summary>The points (x, y, z, radius) of a rod, rounded into a curve unless it is marked straight.</summary>
    static List<Vector4> RodPoints(Statement line)
    {
        var points = line.Groups(line.Values, 4).Select(point => new Vector4(point)).ToList();
        if (points.Count < 3 || line.Has("straight"))
            return points;

        // The spline can overshoot between points, which could make a radius negative.
        return [.. Curves.Smooth(points, StepsPerBend).Select(point => point with { W = MathF.Max(point.W, 0) })];
    }

    static List<Vector4> HoopPoints(Statement line)
    {
        var size = line.Require(line.Name, 2);
        float arc = line.Number("arc", 360);
        // A full ring has 24 steps and 25 points, the last meeting the first; an arc of 90 has 6
        // steps and runs from -45 to 45 degrees about +z.
        int steps = (int)MathF.Ceiling(arc / 15);
        return
        [
            .. Enumerable.Range(0, steps + 1)
                .Select(i => float.DegreesToRadians((arc * i / steps) - (arc / 2)))
                .Select(angle => new Vector4(MathF.Sin(angle) * size[0], 0, MathF.Cos(angle) * size[0], size[1])),
        ];
    }

    static IEnumerable<Piece> Rod(List<Vector4> points)
    {
        foreach (var point in points.Where(point => point.W > 0.05f))
        {
            var ball = Convex.Ellipsoid(new Vector3(point.W));
            yield return new Piece(ball, Matrix4x4.CreateTranslation(point.AsVector3()));
        }

        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var along = (to - from).AsVector3();
            var up = Vector3.Normalize(along);
            // A cross product with a nearly parallel axis would come close to zero, so a rod that
            // runs along x is crossed with z instead.
            var side = Vector3.Cross(up, MathF.Abs(up.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ);

            // The cone touches the balls at both ends, so that no ridge shows where they meet.
            float sine = Math.Clamp((from.W - to.W) / along.Length(), -0.99f, 0.99f);
            // Radii 5 and 2 at a distance of 5 give a sine of 0.6 and a cosine of 0.8: the cone
            // gets radii 4 and 1.6 and height 3.2, and starts 3 units along the rod.
            float cosine = MathF.Sqrt(1 - (sine * sine));
            var cone = Convex.Cone(from.W * cosine, to.W * cosine, along.Length() * cosine * cosine);
            var foot = from.AsVector3() + (up * from.W * sine);
            yield return new Piece(cone with { Bevel = 0.001f }, Matrix4x4.CreateWorld(foot, side, up));
        }
    }

    /// <summary>A flat outline in the x-y plane, as a fan of triangles from its first corner.</summary>
    static IEnumerable<Piece> Plate(Statement line)
    {
        var corners = line.Groups(line.Values.Skip(1), 2).Select(corner => new Vector2(corner)).ToList();
        // Four corners give the triangles 0 1 2 and 0 2 3. The first corner must see the whole
        // outline, or a triangle would cover ground outside it.
        for (int i = 2; i < corners.Count; i++)
            yield return new Piece(Convex.Triangle(corners[0], corners[i - 1], corners[i], line.Values[0]));
    }
}
