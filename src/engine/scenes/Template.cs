namespace Lanekeep.Engine;

/// <summary>A recipe for an object tree, which can be made any number of times.</summary>
/// <param name="name">The name of every copy.</param>
/// <param name="build">Gives a new, detached tree.</param>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>A detached copy, whose hooks have not run.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Name = Name;
        return copy;
    }

    /// <summary>A copy in the scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Scenes.Add(Build(), parent);

    /// <summary>A copy in the scene, by the component on its root.</summary>
    public T Instantiate<T>(SceneObject? parent = null) where T : class => Instantiate(parent).Require<T>();
}
