namespace Lanekeep.Engine;

/// <summary>Fades a tree of widgets together, or lets touches through it.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;

    public bool TakesTouches { get; set; } = true;
}
