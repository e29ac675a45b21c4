using System.Numerics;

namespace Lanekeep.Engine;

/// <summary>Where an effect stands on the screen's plane, with y up.</summary>
/// <param name="Position">In the recipe's units; only its changes matter, to trails.</param>
/// <param name="Heading">The way a projectile flies, in radians anticlockwise from the right.</param>
/// <param name="Scale">How much the effect is enlarged.</param>
public readonly record struct EffectPose(Vector2 Position, float Heading = 0, float Scale = 1);
