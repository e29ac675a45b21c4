namespace Lanekeep.Client;

/// <summary>
/// Gives its scene a named pool of objects that are shown and hidden instead of made and destroyed. Within a pool a
/// template is known by the last part of its path, so of two with the same name the first one wins.
/// </summary>
public sealed class Pool : Component
{
    public string _strPoolName = "";

    /// <summary>The templates that the pool starts with, one hidden instance each.</summary>
    public List<Prefab> _prefabList = [];

    ObjectPool? _pool;

    /// <param name="_key">A label for the layout's reader; nothing is looked up by it.</param>
    public sealed record Prefab(string _key, Template _prefab);

    /// <summary>A scene object that holds an empty pool.</summary>
    public static SceneObject Named(string strPool) =>
        new SceneObject($"Pool_{strPool}").With(new Pool { _strPoolName = strPool });

    /// <summary>Opens all pools of the scene now, for a hook that runs ahead of theirs.</summary>
    public static void create() => Scenes.FindAll<Pool>().ForEach(pool => pool.init());

    /// <summary>Registers the template at a resource path, unless the pool has it, and gives its key.</summary>
    public static string createPrefabPool(string strPool, string strRes, int preloadAmount = 1)
    {
        var key = strRes[(strRes.LastIndexOf('/') + 1)..];
        if (Find(strPool) is { } pool && !pool.Has(key))
            pool.Register(strRes, preloadAmount);
        return key;
    }

    /// <summary>
    /// A shown instance of the template at a resource path; null for an empty name or a missing template.
    /// </summary>
    public static SceneObject? spawn(string? strPool, string? strRes, int preloadAmount = 1)
    {
        if (string.IsNullOrEmpty(strPool) || string.IsNullOrEmpty(strRes) || Find(strPool) is not { } pool)
            return null;

        var key = createPrefabPool(strPool, strRes, preloadAmount);
        return pool.Has(key) ? pool.Spawn(key) : null;
    }

    public static void despawn(string strPool, SceneObject inst) => ObjectPool.Find(strPool)?.Return(inst);

    public static void delayDespawn(string strPool, SceneObject inst, float fDelay) =>
        ObjectPool.Find(strPool)?.Return(inst, fDelay);

    static ObjectPool? Find(string strPool)
    {
        var pool = ObjectPool.Find(strPool);
        if (pool is null)
            Log.Error($"The scene \"{Scenes.ActiveName}\" has no pool \"{strPool}\".");
        return pool;
    }

    protected override void OnCreated() => init();

    /// <summary>Opens the pool, unless it has no name or one of its name is open.</summary>
    public void init()
    {
        if (_strPoolName.Length == 0 || ObjectPool.Exists(_strPoolName))
            return;

        _pool = ObjectPool.Create(_strPoolName);
        _pool.Group.SetParent(Object);
        foreach (var prefab in _prefabList)
            _pool.Register(prefab._prefab, 1);
    }

    /// <summary>Makes the pool's group an interface object, so that it can hold widgets.</summary>
    public void setRectTransform() => _pool?.Group.Stretch();
}
