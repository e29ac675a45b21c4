namespace Lanekeep.Engine;

/// <summary>The inner margins of a rectangle.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all) : this(all, all, all, all) { }
}
