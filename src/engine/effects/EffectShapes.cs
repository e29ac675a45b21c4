namespace Lanekeep.Engine;

/// <summary>The particles' shapes, gathered on one texture so that all effects can share a batch.</summary>
static class EffectShapes
{
    const int AtlasWidth = 1024;
    const int AtlasHeight = 2048;
    const int Gap = 16;

    /// <summary>Larger shapes are rare, and keep their own textures.</summary>
    const int LargestGathered = 256;

    static readonly Dictionary<Picture, Picture> Gathered = [];

    /// <summary>The shape at a resource path; a missing one is logged and gives null.</summary>
    public static Picture? Load(string path)
    {
        if (Resources.LoadSprite(path) is not Picture shape)
            return null;

        if (!Gathered.ContainsKey(shape))
            GatherAll();
        Gathered.TryAdd(shape, shape);
        return Gathered[shape];
    }

    static void GatherAll()
    {
        var atlas = new Atlas(AtlasWidth, AtlasHeight, Gap);
        var shapes = Resources.PathsWith(".png")
            .Where(path => path.StartsWith(EffectRecipe.ShapeFolder, StringComparison.Ordinal))
            .Select(Resources.LoadSprite)
            .OfType<Picture>()
            .OrderBy(shape => shape.Source.Height);
        Gathered.Clear();
        foreach (var shape in shapes)
            Gathered[shape] = shape.Source.Width <= LargestGathered ? atlas.Add(shape) : shape;
    }
}
