/*
 * Plans one job for each sound or music recipe, which performs it and writes a WAV.
 */
using Lanekeep.Engine;

namespace Lanekeep.Bake;

/// <summary>Synthesises the sounds and the music from the recipes in "content/sound".</summary>
public sealed class SoundBaker : IBaker
{
    public string[] Code => ["sounds"];

    public IEnumerable<BakeJob> Plan(ContentTree content)
    {
        var sources = content.Sources("sound", ".snd");
        var book = new SoundBook(sources.SelectMany(source => RecipeLine.Parse(source.FullPath, source.Text)));
        // Each job lists all the sources, since a recipe may use an instrument or section from
        // another file.
        return book.Sounds.Select(recipe => new BakeJob(recipe.Name, sources, () =>
            [BakedFile.Resource(recipe.Name + ".wav", Performance.Record(book, recipe).ToWav())]));
    }
}
