/*
 * Holds position, angles and scale apart so that motions can be added to a rest placement part by
 * part, and turns the sum into a matrix when a figure is visited.
 */
namespace Lanekeep.Bake;

/// <summary>Where a joint stands in its parent, or an amount to add to that. Angles are in degrees.</summary>
public readonly record struct Placement(Vector3 Position, Vector3 Angles, Vector3 Scale)
{
    const float SmallestVisibleScale = 0.02f;

    /// <summary>
    /// One thin axis is enough to hide a joint, and so is a negative scale.
    /// </summary>
    public bool IsHidden => MathF.Min(Scale.X, MathF.Min(Scale.Y, Scale.Z)) < SmallestVisibleScale;

    public Matrix4x4 Matrix
    {
        get
        {
            var radians = Vector3.DegreesToRadians(Angles);
            return Matrix4x4.CreateScale(Scale)
                * Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z)
                * Matrix4x4.CreateTranslation(Position);
        }
    }

    public static Placement Of(Statement line) =>
        new(line.Vector("at", Vector3.Zero), line.Vector("turn", Vector3.Zero), line.Vector("scale", Vector3.One));

    /// <summary>
    /// Scales add rather than multiply, so an amount that changes nothing has a scale of 0, not 1.
    /// </summary>
    public static Placement operator +(Placement a, Placement b) =>
        new(a.Position + b.Position, a.Angles + b.Angles, a.Scale + b.Scale);
}
