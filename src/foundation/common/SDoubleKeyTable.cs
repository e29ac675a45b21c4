/*
 * Keeps each record in two maps, one per key, so that either key finds it by hash. Adding fills
 * both maps and removing by one key also clears the other, so a change made directly to one map
 * leaves them out of step.
 */
namespace SCommon;

/// <summary>A shared table whose records are found by either of two keys.</summary>
public abstract class SDoubleKeyTable<T, TKey1, TKey2, TData> : SSingleton<T>
    where T : class, new()
    where TKey1 : notnull
    where TKey2 : notnull
    where TData : class
{
    public OrderedDictionary<TKey1, TData> Table { get; } = [];

    public OrderedDictionary<TKey2, TData> Table2 { get; } = [];

    public virtual void Clear()
    {
        Table.Clear();
        Table2.Clear();
    }

    public virtual TData? Find(TKey1 key1) => Table.TryGetValue(key1, out var data) ? data : null;

    public virtual TData? Find(TKey2 key2) => Table2.TryGetValue(key2, out var data) ? data : null;

    /// <summary>Adds a record; false, with nothing changed, when either key is taken.</summary>
    public virtual bool Add(TKey1 key1, TKey2 key2, TData data) =>
        !Table2.ContainsKey(key2) && Table.TryAdd(key1, data) && Table2.TryAdd(key2, data);

    public virtual void Remove(TKey1 key1)
    {
        if (Table.Remove(key1, out var data))
            RemoveRecord(Table2, data);
    }

    public virtual void Remove(TKey2 key2)
    {
        if (Table2.Remove(key2, out var data))
            RemoveRecord(Table, data);
    }

    /// <summary>
    /// The record does not hold its other key in a known place, so it is sought by reference in a
    /// linear scan; an equal but separate record is passed over. Removal keeps the order of the
    /// rest.
    /// </summary>
    static void RemoveRecord<TKey>(OrderedDictionary<TKey, TData> table, TData data) where TKey : notnull
    {
        for (int i = 0; i < table.Count; i++)
        {
            if (ReferenceEquals(table.GetAt(i).Value, data))
            {
                table.RemoveAt(i);
                return;
            }
        }
    }
}
