/*
 * Gives a brightness factor that Renderer multiplies into a part's colour before shading.
 * Brightness flattens the point to two lengths with Unwrap, then Courses lays rows of cells over
 * them, varies each cell by noise and darkens the joints.
 */
namespace Lanekeep.Bake;

/// <summary>Draws bricks, planks and roof tiles on a solid.</summary>
static class Patterns
{
    const float JointWidth = 0.55f;

    /// <summary>The factor for the colour at a point of the shape, in the shape's own space.</summary>
    public static float Brightness(Finish finish, Convex shape, Vector3 point, Vector3 normal)
    {
        var (u, v) = Unwrap(shape, point, Vector3.Abs(normal));
        return finish switch
        {
            Finish.Bricks => Courses(u, v, 15, 8.5f),
            Finish.Tiles => Courses(u, v, 9, 7) * (1.08f - (0.16f * Fraction(v / 7))),
            _ => Courses(v + 500, u, 1000, 8),
        };
    }

    static (float U, float V) Unwrap(Convex shape, Vector3 point, Vector3 normal)
    {
        // Only the ratio of the components counts here, so the normal need not have length 1.
        if (normal.Y > 3 * MathF.Max(normal.X, normal.Z) && !shape.IsEllipsoid)
            return (point.X, point.Z);
        if (shape.Curved is not null)
            return (MathF.Atan2(point.X, point.Z) * shape.Extent.X, point.Y);

        return (normal.X > normal.Z ? point.Z : point.X, point.Y);
    }

    static float Courses(float u, float v, float length, float height)
    {
        int row = (int)MathF.Floor(v / height);
        // Each row shifts half a cell against the next, so upright joints alternate. Planks avoid
        // this with a length of 1000, and swap u and v to stand the boards upright.
        float along = (u / length) + (length < 100 ? row * 0.5f : 0);
        float toJoint = MathF.Min(ToEdge(along) * length, ToEdge(v / height) * height);
        float stone = 0.93f + (0.13f * Curves.Noise(row, (int)MathF.Floor(along)));
        return stone * (0.76f + (0.24f * Curves.Step(JointWidth * 0.5f, JointWidth * 1.5f, toJoint)));
    }

    static float Fraction(float value) => value - MathF.Floor(value);

    static float ToEdge(float cells) => 0.5f - MathF.Abs(Fraction(cells) - 0.5f);
}
