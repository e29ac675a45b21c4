namespace Lanekeep.Client;

/// <summary>Gives every effect that the battle names a template, which plays the recipe of the same name.</summary>
public static class EffectTemplates
{
    const int HighestSkillId = 199;

    /// <summary>The path of every effect that is played from a recipe.</summary>
    public static IEnumerable<string> Paths =>
        NamedPaths().Concat(Effects.CastleFires).Concat(SkillPaths()).Concat(LaneSpell.RoadPaths).Distinct();

    [Registrar]
    static void Register()
    {
        foreach (var path in Paths)
            Resources.RegisterTemplate(path, () => Build(path));
        Resources.RegisterTemplate(Effects.Lightning, () => LightningLine.Create());
    }

    /// <summary>An effect with an end returns to the pool there. One that loops is its creator's to return.</summary>
    static SceneObject Build(string path)
    {
        var effect = Effect.Create(Path.GetFileName(path));
        if (effect.GetComponent<Effect>()?.Recipe is { Loops: false } recipe)
            return effect.With(new EffectOption { _fDelayDespawn = recipe.Length });

        // The tornado is told its time through the option.
        return path == Effects.Tornado ? effect.With(new EffectOption()) : effect;
    }

    static IEnumerable<string> NamedPaths() => typeof(Effects).GetFields()
        .Select(field => field.GetValue(null))
        .OfType<string>()
        .Where(path => !path.EndsWith('/') && path != Effects.Lightning);

    static IEnumerable<string> SkillPaths() => Enumerable.Range(0, HighestSkillId + 1)
        .SelectMany<int, string?>(skill =>
        [
            SkillLooks.ShotOf(skill)?.Path,
            SkillLooks.CastOf(skill),
            SkillLooks.HitOf(skill, isCritical: true),
            SkillLooks.RubbleOf(skill),
        ])
        .OfType<string>();
}
