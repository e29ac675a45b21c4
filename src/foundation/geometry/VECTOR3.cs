using System.Numerics;

namespace Global;

/// <summary>A position or direction. The battlefield is the x/z plane, and y points up.</summary>
public struct VECTOR3(float x, float y, float z) : INetSerialize, IEquatable<VECTOR3>
{
    const float ShortestDirection = 0.00001f;
    const float DegreesPerRadian = 57.29578f;

    public static readonly VECTOR3 Up = new(0, 1, 0);

    public float x = x;
    public float y = y;
    public float z = z;

    public VECTOR3(Vector3 v) : this(v.X, v.Y, v.Z)
    {
    }

    /// <summary>The same vector in the form that the presentation uses.</summary>
    public readonly Vector3 v => new(x, y, z);

    public readonly float Length => MathF.Sqrt(LengthSquared);

    public readonly float LengthSquared => x * x + y * y + z * z;

    /// <summary>Scales this vector to length 1. A zero vector stays zero.</summary>
    public void Normalize()
    {
        float length = Length;
        if (length > 0)
            this /= length;
    }

    /// <summary>The direction of this vector, with length 1. A zero vector gives zero.</summary>
    public readonly VECTOR3 Normalized()
    {
        var direction = this;
        direction.Normalize();
        return direction;
    }

    public static float DotProduct(VECTOR3 a, VECTOR3 b) => a.x * b.x + a.y * b.y + a.z * b.z;

    public static VECTOR3 CrossProduct(VECTOR3 a, VECTOR3 b) =>
        new(a.y * b.z - a.z * b.y, a.z * b.x - a.x * b.z, a.x * b.y - a.y * b.x);

    /// <summary>
    /// The unsigned angle in degrees, 0 to 180; 90 when either vector is too short to have a direction.
    /// </summary>
    public static float AngleBetween(VECTOR3 a, VECTOR3 b) =>
        MathF.Acos(Math.Clamp(DotProduct(Direction(a), Direction(b)), -1, 1)) * DegreesPerRadian;

    public static VECTOR3 operator +(VECTOR3 a, VECTOR3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

    public static VECTOR3 operator -(VECTOR3 a, VECTOR3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);

    public static VECTOR3 operator *(VECTOR3 a, float s) => new(a.x * s, a.y * s, a.z * s);

    public static VECTOR3 operator *(float s, VECTOR3 a) => a * s;

    public static VECTOR3 operator /(VECTOR3 a, float s) => new(a.x / s, a.y / s, a.z / s);

    public static bool operator ==(VECTOR3 a, VECTOR3 b) => a.Equals(b);

    public static bool operator !=(VECTOR3 a, VECTOR3 b) => !a.Equals(b);

    public void Read(SNetReader reader) => new NetFields(reader).Field(ref this);

    public void Write(SNetWriter writer) => new NetFields(writer).Field(ref this);

    public readonly bool Equals(VECTOR3 other) => x.Equals(other.x) && y.Equals(other.y) && z.Equals(other.z);

    public override readonly bool Equals(object? obj) => obj is VECTOR3 other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(x, y, z);

    public override readonly string ToString() => FormattableString.Invariant($"({x}, {y}, {z})");

    static VECTOR3 Direction(VECTOR3 vector)
    {
        float length = vector.Length;
        return length > ShortestDirection ? vector / length : default;
    }
}
