namespace SCommon;

/// <summary>A map in ascending key order that keeps the values of one key in the order of adding.</summary>
public sealed class SMultiSortedDictionary<TKey, TValue> : SortedDictionary<TKey, List<TValue>> where TKey : notnull
{
    public void Add(TKey key, TValue value)
    {
        if (!TryGetValue(key, out var values))
            this[key] = values = [];
        values.Add(value);
    }

    /// <summary>Removes one value, and the key with its last one.</summary>
    public void Remove(TKey key, TValue value)
    {
        if (TryGetValue(key, out var values) && values.Remove(value) && values.Count == 0)
            Remove(key);
    }

    /// <summary>The stored list itself, or null.</summary>
    public List<TValue>? Find(TKey key) => TryGetValue(key, out var values) ? values : null;
}
