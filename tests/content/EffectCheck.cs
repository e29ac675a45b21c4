/*
 * Checks the baked effect recipes against the names in the client's code and against the time that
 * a battle gives an effect. The recipes are parsed once, one per file, into a table that ignores
 * case, and the tests share it. An effect either loops or, Confetti aside, must end within the
 * default lifetime.
 */
using Lanekeep.Engine;

namespace Lanekeep.Content.Tests;

public sealed class EffectCheck
{
    /// <summary>The seconds after which the battle takes back an effect that is given no lifetime.</summary>
    const float DefaultLifetime = 2;

    static readonly Dictionary<string, EffectRecipe> Recipes = Directory
        .EnumerateFiles(Path.Combine(ResourceFolder, EffectRecipe.Folder), "*" + EffectRecipe.Extension)
        .Select(file => new EffectRecipe(RecipeLine.Parse(file, File.ReadAllText(file)).Single()))
        .ToDictionary(recipe => recipe.Name, StringComparer.OrdinalIgnoreCase);

    [Fact]
    public void EveryEffectThatTheCodeNamesExists()
    {
        // A name counts when it starts with QD_ after a quote, slash or closing brace, or opens a
        // call of Effect.Create; a quote must end it.
        var names = ClientCode.Names("""(?:["/}](?=QD_)|Effect\.Create\(")(\w+)["]""");
        Assert.All(names, name => Assert.Contains(name, Recipes));
    }

    [Fact]
    public void EffectsLoopWhereTheBattleDecidesTheirLength()
    {
        // Each road takes each spell at its {0}, as in Spell_Road_SingleMap_Burn01, which makes 27
        // names beside the 12 fixed ones.
        string[] roads = ["SingleMap_{0}01", "SingleMap_{0}02", "SingleMap_{0}03", "TeamMap_{0}01", "TeamMap_{0}02",
            "TeamMap_{0}04", "TeamMap_{0}05", "TeamMap_{0}06", "TeamMap_{0}07"];
        string[] spells = ["Burn", "Sleep", "Poison"];
        string[] lasting =
        [
            "QD_spell_fire_01", "QD_spell_Poison_01", "QD_spell_ice_01", "QD_OrcShaman_skill_01", "QD_Wizard_skill03",
            "QD_castle_fire_01", "QD_castle_fire_02", "QD_castle_fire_03", "QD_Paladin_buff_01", "QD_Nymph_Buff_01",
            "QD_Barbarian_att_02", "QD_Barbarian_att_03",
            .. roads.SelectMany(road => spells.Select(spell => "Spell_Road_" + road.Replace("{0}", spell))),
        ];
        Assert.All(lasting, name => Assert.True(Recipes[name].Loops));
    }

    [Fact]
    public void OtherBattleEffectsAreOverBeforeTheyAreTakenBack()
    {
        var oneShots = Recipes.Values.Where(recipe => !recipe.Loops && recipe.Name != "Confetti");
        Assert.All(oneShots, recipe => Assert.True(recipe.Length <= DefaultLifetime, recipe.Name));
    }
}
