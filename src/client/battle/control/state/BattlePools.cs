namespace Lanekeep.Client;

/// <summary>
/// The names of the pools that every battle scene holds, besides those of <see cref="ResourceCategory"/>.
/// </summary>
public static class BattlePools
{
    /// <summary>Things of the world: units, effects, drag images and lane highlights.</summary>
    public const string InGame = "InGame";

    /// <summary>Health bars and combat texts. They stand in the world, each on a field canvas of its own.</summary>
    public const string InGameUI = "InGameUI";

    /// <summary>Emoticon bubbles.</summary>
    public const string GameUI = "GameUI";

    /// <summary>An instance of a template without which the battle cannot go on.</summary>
    public static SceneObject Take(string pool, string path) =>
        Pool.spawn(pool, path) ?? throw new InvalidOperationException($"The pool \"{pool}\" cannot make \"{path}\".");

    /// <summary>The same, by a component on its root.</summary>
    public static T Take<T>(string pool, string path) where T : class => Take(pool, path).Require<T>();

    /// <summary>Has a pool make one instance ahead of each named template of a folder.</summary>
    public static void Warm(string pool, string folder, params IEnumerable<string> names)
    {
        foreach (var name in names)
            Pool.createPrefabPool(pool, folder + name);
    }
}
