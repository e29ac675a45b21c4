namespace Lanekeep.Bake;

/// <summary>The surface of an ellipsoid or an upright cone: the points whose <see cref="ValueAt"/> is 0.</summary>
public sealed record Quadric(Vector3 Squares, float Rise, float Constant)
{
    /// <summary>Negative inside.</summary>
    public float ValueAt(Vector3 point) => Vector3.Dot(Squares * point, point) + (Rise * point.Y) + Constant;

    public Vector3 GradientAt(Vector3 point) => (2 * Squares * point) + new Vector3(0, Rise, 0);

    /// <summary>The first point inside on a stretch of a ray, or infinity when there is none.</summary>
    public float Enter(Vector3 origin, Vector3 direction, float from, float to)
    {
        float a = Vector3.Dot(Squares * direction, direction);
        float b = Vector3.Dot(GradientAt(origin), direction) / 2;
        float discriminant = (b * b) - (a * ValueAt(origin));
        if (discriminant < 0)
            return float.PositiveInfinity;

        float root = MathF.Sqrt(discriminant);
        float inwards = (-b - root) / a;
        float outwards = (-b + root) / a;

        // A ray steeper than a cone's side leaves one half of the double cone before it enters the other.
        if (a < 0 && from <= outwards)
            return from;

        float enter = float.MaxNative(from, inwards);
        return enter <= to && (a < 0 || enter <= outwards) ? enter : float.PositiveInfinity;
    }
}
