namespace Lanekeep.Engine;

/// <summary>
/// Copies of templates that are shown and hidden instead of made and destroyed. A pool is known by its name for as
/// long as its <see cref="Group"/> lives, which is usually until the scene ends.
/// </summary>
public sealed class ObjectPool
{
    static readonly Dictionary<string, ObjectPool> Pools = [];

    readonly Dictionary<string, PoolStock> _stocks = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<SceneObject, Loan> _loans = [];

    ObjectPool(string name)
    {
        Name = name;
        Group = SceneObject.Create(name + "Pool");
    }

    public string Name { get; }

    /// <summary>The parent of the pool's instances.</summary>
    public SceneObject Group { get; }

    /// <exception cref="InvalidOperationException">A pool of that name exists.</exception>
    public static ObjectPool Create(string name) => Exists(name)
        ? throw new InvalidOperationException($"There is a pool \"{name}\" already.")
        : Pools[name] = new ObjectPool(name);

    public static ObjectPool? Find(string name) =>
        Pools.TryGetValue(name, out var pool) && pool.Group.IsAlive ? pool : null;

    public static bool Exists(string name) => Find(name) is not null;

    /// <summary>Whether a template is registered under a key, which is the last part of its path.</summary>
    public bool Has(string key) => _stocks.ContainsKey(key);

    /// <summary>Registers the template at a resource path; a missing one is logged.</summary>
    public void Register(string path, int preload = 1)
    {
        if (Resources.LoadTemplate(path) is { } template)
            Register(template, preload);
    }

    /// <summary>Registers a template under its name, unless that is taken, and makes hidden copies ahead.</summary>
    public void Register(Template template, int preload = 1)
    {
        if (!Has(template.Name))
            _stocks[template.Name] = new PoolStock(template, Group, preload);
    }

    /// <summary>Shows an instance, placed as its template places it. Null for a key that is not registered.</summary>
    public SceneObject? Spawn(string key)
    {
        if (!_stocks.TryGetValue(key, out var stock))
            return null;

        ForgetDestroyed();
        var instance = stock.Take();
        _loans[instance] = new Loan(stock);
        instance.SetActive(true);
        return instance;
    }

    public bool IsSpawned(SceneObject instance) => instance.IsAlive && _loans.ContainsKey(instance);

    /// <summary>
    /// Hides an instance and keeps it for the next spawn; its tweens and its other pending returns end. Anything that
    /// is not spawned from this pool is ignored.
    /// </summary>
    public void Return(SceneObject instance)
    {
        if (!_loans.Remove(instance, out var loan) || !instance.IsAlive)
            return;

        Tween.Kill(loan);
        Tween.Kill(instance);
        instance.SetActive(false);
        loan.Stock.Put(instance);
    }

    /// <summary>Returns an instance after seconds of game time, unless this use of it has ended by then.</summary>
    public void Return(SceneObject instance, float delay)
    {
        if (delay <= 0)
            Return(instance);
        else if (_loans.TryGetValue(instance, out var loan))
            Tween.After(delay, () => Return(instance), owner: loan);
    }

    void ForgetDestroyed()
    {
        foreach (var instance in _loans.Keys)
        {
            if (!instance.IsAlive)
                _loans.Remove(instance);
        }
    }

    /// <summary>One use of an instance, from its spawn to its return.</summary>
    sealed class Loan(PoolStock stock)
    {
        public PoolStock Stock => stock;
    }
}
