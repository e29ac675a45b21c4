namespace Lanekeep.Client;

/// <summary>The stars that a stage awards.</summary>
static class StageStars
{
    public const int Most = 3;

    /// <summary>Three empty stars in an arch, or in a bowl when <paramref name="rise"/> is negative.</summary>
    public static IEnumerable<SceneObject> Arch(float size, float rise) =>
        Enumerable.Range(0, Most).Select(index =>
            Kit.Image($"StageScore{index}", Icons.StarEmpty, size, size)
                .At((index - 1) * size * 0.88f, index == 1 ? rise : 0)
                .Turned((1 - index) * 12 * MathF.Sign(rise)));
}
