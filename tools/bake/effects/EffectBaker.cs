using Lanekeep.Engine;

namespace Lanekeep.Bake;

/// <summary>
/// Writes each effect of "content/art/effects" as a recipe of its own, and draws them all on contact sheets. It runs
/// after the pictures, which are the particles' shapes.
/// </summary>
public sealed class EffectBaker : IBaker
{
    public string[] Code => ["effects", "texts/Csv"];

    public IEnumerable<BakeJob> Plan(ContentTree content)
    {
        var sources = content.Sources("art/effects", EffectRecipe.Extension);
        var graphs = content.Sources("data/Map", ".csv");
        var shapes = content.Baked(BakedFile.ResourceFolder + "/effects/shapes");
        yield return new BakeJob("effects", [.. sources, .. graphs, .. shapes], () => Bake(sources, graphs, shapes));
    }

    static IEnumerable<BakedFile> Bake(
        IReadOnlyList<SourceFile> sources, IReadOnlyList<SourceFile> graphs, IReadOnlyList<SourceFile> shapes)
    {
        var book = new EffectBook(sources, graphs);
        var sheets = new EffectContactSheet(shapes);
        foreach (var source in sources)
        {
            List<EffectRecipe> recipes = [];
            foreach (var (name, text) in book.EffectsOf(source))
            {
                recipes.Add(new EffectRecipe(RecipeLine.Parse(source.FullPath, text).Single()));
                yield return BakedFile.Resource(EffectRecipe.Folder + name + EffectRecipe.Extension, text);
            }

            if (recipes.Count > 0)
                yield return BakedFile.ContactSheet($"effects-{source.Stem}.png", sheets.Draw(source, recipes));
        }
    }
}
