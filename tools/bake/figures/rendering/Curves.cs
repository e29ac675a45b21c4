namespace Lanekeep.Bake;

/// <summary>Small functions that shape colours, motions and surfaces.</summary>
public static class Curves
{
    /// <summary>Rises smoothly from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static float Step(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - (2 * t));
    }

    /// <summary>A curve through the points, with so many steps from each to the next.</summary>
    public static IEnumerable<Vector4> Smooth(List<Vector4> points, int steps)
    {
        Vector4 At(int i) => points[Math.Clamp(i, 0, points.Count - 1)];
        for (int step = 0; step <= (points.Count - 1) * steps; step++)
        {
            int i = step / steps;
            yield return Spline(At(i - 1), At(i), At(i + 1), At(i + 2), (float)(step % steps) / steps);
        }
    }

    /// <summary>The curve through all four points, between the middle two.</summary>
    static Vector4 Spline(Vector4 before, Vector4 from, Vector4 to, Vector4 after, float t) =>
        from + (0.5f * t * (to - before
            + (t * ((2 * before) - (5 * from) + (4 * to) - after + (t * ((3 * (from - to)) + after - before))))));

    /// <summary>A number from 0 to 1 that looks random and is always the same for the same pair.</summary>
    public static float Noise(int a, int b)
    {
        uint bits = ((uint)a * 0x9E3779B1) ^ (((uint)b * 0x85EBCA77) + 0x165667B1);
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        bits = (bits ^ (bits >> 12)) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }

    public static float Luminance(Vector3 colour) => Vector3.Dot(colour, new Vector3(0.3f, 0.59f, 0.11f));
}
