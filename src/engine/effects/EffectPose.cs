namespace Lanekeep.Engine;

/// <summary>Where an effect stands on the screen's plane, with y up.</summary>
/// <param name="Position">In world units; only its changes matter, to trails.</param>
/// <param name="Heading">The way a projectile flies, in radians anticlockwise from the right.</param>
public readonly record struct EffectPose(Vector2 Position, float Heading = 0);
