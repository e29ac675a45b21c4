namespace Lanekeep.Engine;

/// <summary>An effect as written in "content/art/effects": layers of particles, drawn in their order.</summary>
public sealed class EffectRecipe
{
    /// <summary>The resource folder of the baked recipes.</summary>
    public const string Folder = "effects/";

    public const string Extension = ".fx";

    internal const string ShapeFolder = Folder + "shapes/";
    const string TrackKeyword = "along";

    public EffectRecipe(RecipeLine heading)
    {
        Name = heading.Name;
        Layers = [.. heading.Body.Where(line => line.Keyword != TrackKeyword).Select(line => new LayerRecipe(line))];
        if (Layers.Length == 0)
            throw heading.Error($"\"{Name}\" has no layers");

        List<RecipeLine> tracks = [.. heading.Body.Where(line => line.Keyword == TrackKeyword)];
        Track = tracks.Count > 0 ? new EffectTrack(tracks) : null;
        Length = Layers.Max(layer => layer.End);
        heading.RejectUnreadOptions();
    }

    public string Name { get; }

    /// <summary>The seconds until nothing is left to see; infinite for an effect that loops.</summary>
    public float Length { get; }

    /// <summary>Whether the effect goes on until it is hidden, as auras, fires and projectiles do.</summary>
    public bool Loops => float.IsInfinity(Length);

    /// <summary>Roughly how far from its origin the effect is seen, in world units.</summary>
    public float Reach => (Track?.Reach ?? 0) + Layers.Max(layer => layer.Reach);

    internal LayerRecipe[] Layers { get; }

    internal EffectTrack? Track { get; }

    /// <summary>The baked recipe of that name; a missing one is logged and gives null.</summary>
    public static EffectRecipe? Load(string name) => Resources.Load(Folder + name, [Extension], static file =>
        new EffectRecipe(RecipeLine.Parse(file, File.ReadAllText(file)).Single()));

    /// <exception cref="RecipeException">The line is not a valid layer.</exception>
    public static void CheckLayer(RecipeLine line) => _ = new LayerRecipe(line);

    internal static string PictureOf(LayerRecipe layer) => ShapeFolder + layer.Shape;
}
