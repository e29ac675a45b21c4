namespace Lanekeep.Client;

/// <summary>The build and pace of one kind of walker.</summary>
/// <param name="heroindex">The kind.</param>
/// <param name="Radius">Its room, and how near to its goal it must come.</param>
/// <param name="Speed">In world units a second.</param>
/// <param name="Priority">Walkers with a greater number make way for it.</param>
public sealed record NavMeshInfo(int heroindex, float Radius, float Speed, int Priority)
{
    public int objectindex { get; init; }

    public float Height { get; init; }
}
