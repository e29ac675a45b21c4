namespace SCommon;

/// <summary>A shared table of records by key.</summary>
/// <typeparam name="T">The concrete table itself.</typeparam>
/// <typeparam name="TKey">The key.</typeparam>
/// <typeparam name="TData">The record.</typeparam>
public abstract class STable<T, TKey, TData> : SSingleton<T>
    where T : class, new()
    where TKey : notnull
    where TData : class
{
    /// <summary>The records in the order in which they were added.</summary>
    public OrderedDictionary<TKey, TData> Table { get; } = [];

    public virtual void Clear() => Table.Clear();

    public virtual TData? Find(TKey key) => Table.TryGetValue(key, out var data) ? data : null;

    /// <summary>Adds a record; false, with nothing changed, when the key is taken.</summary>
    public virtual bool Add(TKey key, TData data) => Table.TryAdd(key, data);

    public virtual void Remove(TKey key) => Table.Remove(key);
}
