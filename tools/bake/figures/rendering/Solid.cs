namespace Lanekeep.Bake;

/// <summary>A convex shape in a place. The pieces of one statement share their material object.</summary>
public readonly record struct Solid(Convex Shape, Matrix4x4 Matrix, Material Material);
