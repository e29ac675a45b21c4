/*
 * Names the world's layers and turns a name into the rank by which ScenePainter sorts.
 */
namespace Lanekeep.Engine;

/// <summary>The layers of the world, from the back to the front.</summary>
public static class SortingLayers
{
    /// <summary>Never drawn.</summary>
    public const string Basement = "Basement";
    public const string Ground = "Ground";
    public const string Default = "Default";
    public const string Shadow = "Shadow";
    public const string Fog = "Fog";
    public const string Unit = "Unit";
    public const string Sky = "Sky";
    public const string Effect = "Effect";
    public const string Overlay = "Overlay";

    /// <summary>
    /// Basement's index in Rising; ScenePainter drops renderers of this rank, so Basement must stay
    /// first.
    /// </summary>
    internal const int HiddenRank = 0;

    static readonly string[] Rising = [Basement, Ground, Default, Shadow, Fog, Unit, Sky, Effect, Overlay];

    internal static int RankOf(string layer)
    {
        int rank = Array.IndexOf(Rising, layer);
        if (rank >= 0)
            return rank;
        Log.Error($"There is no sorting layer \"{layer}\".");
        // Falls back to rank 2; the recursion ends because Default is itself in Rising.
        return RankOf(Default);
    }
}
