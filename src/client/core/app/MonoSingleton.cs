namespace Lanekeep.Client;

/// <summary>
/// The base of a manager that needs frames or routines. The first component of the type becomes the instance and
/// outlives every scene; any later one takes itself off its object before it has done any work.
/// </summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    const string ManagersName = "Manager";

    static T? m_Instance;

    /// <summary>Whether the instance's object moves under the one that holds all managers.</summary>
    protected bool AdditionalParent { get; init; } = true;

    /// <summary>The instance, which is found in the scene or made if there is none yet.</summary>
    public static T instance => m_Instance ?? FindOrCreate();

    /// <summary>The instance, for callers that must not bring it into being.</summary>
    public static T? Existing => m_Instance;

    /// <summary>For subclasses to call; nothing here does.</summary>
    public virtual void Awaken()
    {
    }

    /// <summary>Runs once, when this component becomes the instance.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Runs when the instance is destroyed.</summary>
    public virtual void Destroy() => Log.Debug($"{typeof(T).FullName} Destroy");

    protected sealed override void OnCreated()
    {
        if (m_Instance is null)
            Register();
        else if (m_Instance != this)
            Remove();
    }

    protected sealed override void OnDestroyed()
    {
        if (m_Instance != this)
            return;

        Log.Guard(Destroy);
        m_Instance = null;
    }

    static T FindOrCreate()
    {
        // A scene's own component may be asked for by a hook that runs ahead of its own.
        if (Scenes.Find<T>() is { } placed)
        {
            placed.Register();
            return placed;
        }

        return SceneObject.Create($"{typeof(T).Name} Instance").AddComponent<T>();
    }

    void Register()
    {
        m_Instance = (T)this;
        Object.KeepAcrossScenes();
        if (AdditionalParent)
        {
            var managers = Scenes.Find(ManagersName) ?? SceneObject.Create(ManagersName);
            managers.KeepAcrossScenes();
            Object.SetParent(managers, keepWorld: true);
        }

        Init();
    }
}
