namespace Lanekeep.Engine;

/// <summary>
/// A named node of the scene tree. A new one is detached, and no hook of it runs until it gets a parent in the
/// scene or is given to <see cref="Scenes.Add"/>; so a whole layout is built and wired first.
/// </summary>
public sealed partial class SceneObject(string name) : IMortal
{
    // Components waiting for their hooks. Hooks show and hide objects themselves, so this is used as a stack.
    static readonly List<Component> Refreshing = [];

    readonly List<SceneObject> _children = [];
    readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    /// <summary>The layer that rays test against, from 0 to 31.</summary>
    public int Layer { get; set; }

    public bool IsAlive { get; private set; } = true;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene, with neither itself nor an ancestor hidden.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The place among the siblings. Later ones draw over earlier ones and get touches first.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsSceneRoot { get; private set; }

    internal bool OutlivesScene { get; private set; }

    List<SceneObject>? Siblings => Parent?._children ?? (IsSceneRoot ? Scenes.RootList : null);

    /// <summary>Makes an empty object that is in the scene at once.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null) =>
        Scenes.Add(new SceneObject(name), parent);

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (ActiveInHierarchy)
            component.Refresh();
        return component;
    }

    public void SetActive(bool active)
    {
        if (active == ActiveSelf)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the object under a parent, or to the top of the scene.</summary>
    /// <param name="parent">The new parent; null makes the object a root of the scene.</param>
    /// <param name="keepWorld">Keep the placement in the world, rather than the local one.</param>
    public void SetParent(SceneObject? parent, bool keepWorld = false)
    {
        if (!IsAlive)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"\"{Name}\" cannot become its own descendant.");

        var placement = keepWorld ? (Position, Rotation, WorldScale) : default;
        Link(parent);
        if (keepWorld)
            (Position, Rotation, WorldScale) = placement;
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Lets the object, its children and their routines survive scene changes.</summary>
    public void KeepAcrossScenes() => OutlivesScene = true;

    /// <summary>Destroys the object at the end of this frame, or of the frame in which the delay is over.</summary>
    public void Destroy(float delay = 0) => Scenes.Doom(this, delay);

    /// <summary>Destroys every child at the end of this frame.</summary>
    public void DestroyChildren() => _children.ForEach(static child => child.Destroy());

    public void DestroyNow()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        RefreshActivity();
        while (_children is [var child, ..])
        {
            child.DestroyNow();
            _children.Remove(child);
        }

        foreach (var component in _components.ToArray())
            component.End();
        Siblings?.Remove(this);
    }

    public override string ToString() => Path;

    internal void Detach(Component component) => _components.Remove(component);

    /// <summary>Changes the place in the tree without running a hook.</summary>
    internal void Link(SceneObject? parent)
    {
        Siblings?.Remove(this);
        Parent = parent;
        IsSceneRoot = parent is null;
        Siblings?.Add(this);
    }

    /// <summary>Settles the activity of whole trees first, and only then runs their hooks in tree order.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> trees)
    {
        int first = Refreshing.Count;
        foreach (var tree in trees)
            tree.SpreadActivity();

        int end = Refreshing.Count;
        for (int i = first; i < end; i++)
            Refreshing[i].Refresh();
        Refreshing.RemoveRange(first, end - first);
    }

    void RefreshActivity() => RefreshActivity([this]);

    void SpreadActivity()
    {
        bool active = IsAlive && ActiveSelf && (Parent?.ActiveInHierarchy ?? IsSceneRoot);
        if (active == ActiveInHierarchy)
            return;
        ActiveInHierarchy = active;
        Refreshing.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity();
    }
}
