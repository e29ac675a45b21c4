/*
 * Finds the nearest box that a ray meets. A collider is in the static Running list while it is
 * enabled, and Cast asks those on a wanted layer for their entry distance. Entry works in the
 * object's own units, where the box lies square to the axes.
 */
namespace Lanekeep.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction);

public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance)
{
    public SceneObject Object => Collider.Object;
}

/// <summary>A box in its object's own units that rays can hit.</summary>
public sealed class BoxCollider : Component
{
    public const int AllLayers = ~0;

    static readonly List<BoxCollider> Running = [];

    public Vector3 Centre { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The nearest collider along a ray, among the objects whose layer's bit is set in the mask.</summary>
    public static RayHit? Cast(Ray ray, float length, int layerMask = AllLayers)
    {
        RayHit? nearest = null;
        foreach (var collider in Running)
        {
            if ((layerMask & (1 << collider.Object.Layer)) != 0
                && collider.Entry(ray, length) is { } distance
                && distance < (nearest?.Distance ?? float.PositiveInfinity))
            {
                nearest = new RayHit(collider, ray.Origin + ray.Direction * distance, distance);
            }
        }

        return nearest;
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    float? Entry(Ray ray, float length)
    {
        const float Parallel = 1e-5f;
        var origin = Object.ToLocal(ray.Origin) - Centre;
        // The difference of two converted points drops the object's position. It is not
        // normalized, so distances count lengths of ray.Direction.
        var direction = Object.ToLocal(ray.Origin + ray.Direction) - Centre - origin;
        // Starting at 0 lets a ray that begins inside hit at once, and rules out boxes behind it.
        float entry = 0;
        float exit = length;
        for (int axis = 0; axis < 3; axis++)
        {
            float half = MathF.Abs(Size[axis]) / 2;
            if (MathF.Abs(direction[axis]) < Parallel)
            {
                // A ray that runs along these two faces never crosses them, so it must already lie
                // between them.
                if (MathF.Abs(origin[axis]) > half)
                    return null;
                continue;
            }

            float low = (-half - origin[axis]) / direction[axis];
            float high = (half - origin[axis]) / direction[axis];
            // The latest entry and earliest exit over the axes bound the hit. From -3 towards a
            // half of 0.5 at speed 1, that is 2.5 to 3.5, so a length of 2 misses.
            entry = MathF.Max(entry, MathF.Min(low, high));
            exit = MathF.Min(exit, MathF.Max(low, high));
        }

        return entry <= exit ? entry : null;
    }
}
