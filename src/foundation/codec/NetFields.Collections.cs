namespace SNetwork;

// A collection travels as a 32-bit count and its items. A negative count reads as no items, and an item is added only
// once it has been read whole, so no received count can cause a large allocation.
public readonly partial struct NetFields
{
    /// <summary>Passes one item; when reading, it starts as the type's default.</summary>
    delegate void ItemField<T>(NetFields f, ref T item);

    public NetFields Field(List<int> list) => Items(list, Number);

    public NetFields Field(List<float> list) => Items(list, static (NetFields f, ref float item) => f.Field(ref item));

    public NetFields Field(List<string> list) => Items(list, Text);

    public NetFields Field(OrderedSet<string> set) => Items(set, Text);

    public NetFields Field<T>(List<T> list) where T : NetRecord, new() =>
        Items(list, static (NetFields f, ref T item) => f.Field(f.IsReading ? item = new T() : item));

    public NetFields Field(OrderedDictionary<int, int> map) => Pairs(map, Number, Number);

    public NetFields Field(OrderedDictionary<string, int> map) => Pairs(map, Text, Number);

    public NetFields Field(OrderedDictionary<string, DateTime> map) =>
        Pairs(map, Text, static (NetFields f, ref DateTime item) => f.Field(ref item));

    /// <summary>Fails a read unless the count that comes next is one that the remaining bytes could hold.</summary>
    public NetFields RequireSoundCount()
    {
        if (_reader is not null && !_reader.NextCountFits())
            Fail();
        return this;
    }

    static void Number(NetFields f, ref int item) => f.Field(ref item);

    static void Text(NetFields f, ref string item) => f.Field(ref item);

    NetFields Items<T>(ICollection<T> items, ItemField<T> field)
    {
        int count = items.Count;
        Field(ref count);
        if (IsReading)
        {
            for (int i = 0; i < count && TryRead(field, out var item); i++)
                items.Add(item);
        }
        else
        {
            foreach (var item in items)
                Write(field, item);
        }
        return this;
    }

    NetFields Pairs<TKey, TValue>(
        OrderedDictionary<TKey, TValue> map, ItemField<TKey> keyField, ItemField<TValue> valueField)
        where TKey : notnull
    {
        int count = map.Count;
        Field(ref count);
        if (IsReading)
        {
            for (int i = 0; i < count && TryRead(keyField, out var key) && TryRead(valueField, out var value); i++)
            {
                if (!map.TryAdd(key, value))
                    Fail();
            }
        }
        else
        {
            foreach (var (key, value) in map)
            {
                Write(keyField, key);
                Write(valueField, value);
            }
        }
        return this;
    }

    bool TryRead<T>(ItemField<T> field, out T item)
    {
        item = default!;
        field(this, ref item);
        return Succeeded;
    }

    void Write<T>(ItemField<T> field, T item) => field(this, ref item);
}
