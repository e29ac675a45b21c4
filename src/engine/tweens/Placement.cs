namespace Lanekeep.Engine;

/// <summary>A part of an object's local placement.</summary>
enum Placement
{
    Position,
    Scale,
}
