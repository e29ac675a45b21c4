namespace Lanekeep.Engine;

/// <summary>Rotations in degrees, for a world with x to the right, y up and z forward.</summary>
public static class Rotations
{
    const float Tiny = 1e-10f;
    const float NearlyVertical = 0.99999f;

    /// <summary>A quarter turn about x: local y becomes the world's z, so that flat things lie on the field.</summary>
    public static Quaternion OnField { get; } = Euler(90, 0, 0);

    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The angles that <see cref="Euler(Vector3)"/> would take, each from 0 to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        bool vertical = MathF.Abs(m.M32) > NearlyVertical;
        float x = vertical ? MathF.CopySign(MathF.PI / 2, -m.M32) : MathF.Asin(-m.M32);
        float y = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float z = vertical ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(PositiveDegrees(x), PositiveDegrees(y), PositiveDegrees(z));
    }

    /// <summary>The rotation whose local z points along <paramref name="direction"/>, without roll.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        if (direction.LengthSquared() < Tiny)
            return Quaternion.Identity;

        float level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        float yaw = MathF.Atan2(direction.X, direction.Z);
        return Quaternion.CreateFromYawPitchRoll(yaw, MathF.Atan2(-direction.Y, level), 0);
    }

    static float PositiveDegrees(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
}
