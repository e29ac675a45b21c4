namespace Lanekeep.Engine;

public sealed partial class SceneObject
{
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that the layout is known to have put on this object.</summary>
    public T Require<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeHidden = false) where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;
        foreach (var child in _children)
        {
            if ((includeHidden || child.ActiveSelf) && child.GetComponentInChildren<T>(includeHidden) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every such component on this object and below it, in tree order.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeHidden = false) where T : class =>
        [.. Walk(includeHidden).SelectMany(node => node._components).OfType<T>()];

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetComponentInParents<T>() where T : class => GetComponent<T>() ?? Parent?.GetComponentInParents<T>();

    /// <summary>The first object of that exact name: this one, or one below it, depth first.</summary>
    public SceneObject? Find(string name, bool includeHidden = true)
    {
        if (!includeHidden && !ActiveSelf)
            return null;
        if (Name == name)
            return this;
        foreach (var child in _children)
        {
            if (child.Find(name, includeHidden) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>A component of a named object that the layout is known to hold.</summary>
    public T Require<T>(string name) where T : class =>
        (Find(name) ?? throw new InvalidOperationException($"\"{Path}\" holds no \"{name}\".")).Require<T>();

    /// <summary>This object and those below it, in tree order.</summary>
    public IEnumerable<SceneObject> Walk(bool includeHidden = false) =>
        _children
            .Where(child => includeHidden || child.ActiveSelf)
            .SelectMany(child => child.Walk(includeHidden))
            .Prepend(this);
}
