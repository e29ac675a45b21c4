using System.Collections;

namespace SCommon;

/// <summary>A set that enumerates in the order of adding.</summary>
public sealed class OrderedSet<T> : ICollection<T>, IReadOnlyCollection<T> where T : notnull
{
    readonly OrderedDictionary<T, bool> _items = [];

    public int Count => _items.Count;

    bool ICollection<T>.IsReadOnly => false;

    /// <summary>Adds an item; false when it is there already.</summary>
    public bool Add(T item) => _items.TryAdd(item, true);

    public bool Remove(T item) => _items.Remove(item);

    public bool Contains(T item) => _items.ContainsKey(item);

    public void Clear() => _items.Clear();

    public void CopyTo(T[] array, int arrayIndex) => _items.Keys.CopyTo(array, arrayIndex);

    public IEnumerator<T> GetEnumerator() => _items.Keys.GetEnumerator();

    void ICollection<T>.Add(T item) => Add(item);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
