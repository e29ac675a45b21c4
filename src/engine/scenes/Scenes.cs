using System.Runtime.InteropServices;

namespace Lanekeep.Engine;

/// <summary>The scene that is running, and those that can be loaded.</summary>
public static class Scenes
{
    static readonly SortedList<string, Func<IEnumerable<SceneObject>>> Builders = new(StringComparer.Ordinal);
    static readonly List<(SceneObject Victim, double Due)> Doomed = [];
    static string? _requested;
    static SceneLoad? _background;

    /// <summary>Raised when a scene is about to be replaced, while it can still be drawn.</summary>
    public static event Action? Ending;

    /// <summary>Raised between the end of one scene and the building of the next, with the next one's name.</summary>
    public static event Action<string>? Changing;

    public static string ActiveName { get; private set; } = "";

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>In ordinal order, whatever the order of registration. A place in it is a scene's index.</summary>
    public static IEnumerable<string> Names => Builders.Keys;

    internal static List<SceneObject> RootList { get; } = [];

    /// <param name="name">The name to load the scene by.</param>
    /// <param name="build">Gives the scene's detached root objects.</param>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => Builders[name] = build;

    /// <summary>Replaces the scene at the end of this frame. The last request wins.</summary>
    public static void Load(string name)
    {
        _requested = name;
        _background = null;
    }

    /// <summary>As <see cref="Load(string)"/>, by a scene's place in <see cref="Names"/>.</summary>
    public static void Load(int index)
    {
        if (index >= 0 && index < Builders.Count)
            Load(Builders.Keys[index]);
        else
            Log.Error($"No scene has the index {index}.");
    }

    /// <summary>A scene's place in <see cref="Names"/>, or -1.</summary>
    public static int IndexOf(string name) => Builders.IndexOfKey(name);

    /// <summary>Replaces the scene in a later frame, as soon as the load allows it.</summary>
    public static SceneLoad LoadInBackground(string name) => _background = new SceneLoad(name);

    /// <summary>Puts a detached tree into the scene, which runs its created and enabled hooks.</summary>
    public static SceneObject Add(SceneObject tree, SceneObject? parent = null)
    {
        tree.SetParent(parent);
        return tree;
    }

    public static SceneObject? Find(string name, bool includeHidden = false) =>
        RootList.Select(root => root.Find(name, includeHidden)).FirstOrDefault(found => found is not null);

    public static T? Find<T>(bool includeHidden = false) where T : class
    {
        foreach (var root in RootList)
        {
            if ((includeHidden || root.ActiveSelf) && root.GetComponentInChildren<T>(includeHidden) is { } found)
                return found;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeHidden = false) where T : class =>
        [.. Walk(includeHidden).SelectMany(node => node.Components).OfType<T>()];

    /// <summary>Every object of the scene, in tree order.</summary>
    public static IEnumerable<SceneObject> Walk(bool includeHidden = false) =>
        RootList.Where(root => includeHidden || root.ActiveSelf).SelectMany(root => root.Walk(includeHidden));

    internal static void Doom(SceneObject victim, float delay) => Doomed.Add((victim, GameTime.Precise(false) + delay));

    internal static void DestroyDoomed()
    {
        for (int i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i].Due <= GameTime.Precise(false))
                Doomed[i].Victim.DestroyNow();
        }

        Doomed.RemoveAll(static doomed => !doomed.Victim.IsAlive);
    }

    internal static bool ApplyPendingLoad()
    {
        if (_requested is null && _background?.TryFinish() == true)
            Load(_background.SceneName);
        if (_requested is not { } name)
            return false;

        _requested = null;
        if (!Builders.TryGetValue(name, out var build))
        {
            Log.Error($"No scene is registered as \"{name}\".");
            return false;
        }

        Ending?.Invoke();
        EndScene();
        ActiveName = name;
        Changing?.Invoke(name);
        Log.Guard(build, BeginScene);
        return true;
    }

    internal static void Clear()
    {
        while (RootList is [.., var root])
            root.DestroyNow();
        Doomed.Clear();
        _requested = null;
        _background = null;
        ActiveName = "";
    }

    static void EndScene()
    {
        foreach (var root in RootList.Where(root => !root.OutlivesScene).ToArray())
        {
            RescueLasting(root);
            root.DestroyNow();
        }

        Texture.EndScene();
    }

    static void RescueLasting(SceneObject node)
    {
        foreach (var child in node.Children.ToArray())
        {
            if (child.OutlivesScene)
                child.SetParent(null);
            else
                RescueLasting(child);
        }
    }

    static void BeginScene(Func<IEnumerable<SceneObject>> build)
    {
        List<SceneObject> roots = [.. build()];
        roots.ForEach(root => root.Link(null));
        SceneObject.RefreshActivity(CollectionsMarshal.AsSpan(roots));
    }
}
