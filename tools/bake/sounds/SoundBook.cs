/*
 * Indexes the recipes by keyword and name, and rejects unknown keywords and duplicates while it is
 * built.
 */
using Lanekeep.Engine;

namespace Lanekeep.Bake;

/// <summary>All sound recipes: the sounds themselves, and the instruments and sections that they share.</summary>
sealed class SoundBook
{
    /// <summary>
    /// The kind is part of the key, so an instrument and a section may share a name.
    /// </summary>
    readonly Dictionary<(string Kind, string Name), RecipeLine> _recipes = [];

    public SoundBook(IEnumerable<RecipeLine> recipes)
    {
        foreach (var recipe in recipes)
        {
            if (recipe.Keyword is not ("sound" or "music" or "instrument" or "section"))
                throw recipe.Error($"expected sound, music, instrument or section, not \"{recipe.Keyword}\"");
            if (!_recipes.TryAdd((recipe.Keyword, recipe.Name), recipe))
                throw recipe.Error($"\"{recipe.Name}\" is defined twice");
        }
    }

    public IEnumerable<RecipeLine> Sounds => _recipes.Values.Where(recipe => recipe.Keyword is "sound" or "music");

    /// <summary>
    /// The error is raised on the line that asked, as that is where the wrong name stands.
    /// </summary>
    public RecipeLine Find(string kind, string name, RecipeLine user) =>
        _recipes.GetValueOrDefault((kind, name)) ?? throw user.Error($"there is no {kind} \"{name}\"");
}
