/*
 * Each public overload picks an element reader by its list type and hands it to ReadList, which
 * shares the buffer position and failure flag of the single-field reads.
 */
namespace SNetwork;

// Lists with a 16-bit count; a count of 0 leaves the target as it was. Records use NetFields instead.
public sealed partial class SNetReader
{
    delegate bool ItemReader<T>(ref T? item);

    public bool Read(ref List<bool>? list) => ReadList(ref list, Read);

    public bool Read(ref List<sbyte>? list) => ReadList(ref list, Read);

    public bool Read(ref List<byte>? list) => ReadList(ref list, Read);

    public bool Read(ref List<short>? list) => ReadList(ref list, Read);

    public bool Read(ref List<ushort>? list) => ReadList(ref list, Read);

    public bool Read(ref List<int>? list) => ReadList(ref list, Read);

    public bool Read(ref List<uint>? list) => ReadList(ref list, Read);

    public bool Read(ref List<float>? list) => ReadList(ref list, Read);

    public bool Read(ref List<double>? list) => ReadList(ref list, Read);

    public bool Read(ref List<string>? list) => ReadList(ref list, Read);

    public bool Read(ref List<byte[]>? list) => ReadList(ref list, Read);

    /// <summary>
    /// Creates the record first, since reading one fills an existing object.
    /// </summary>
    public bool Read<T>(ref List<T>? list) where T : class, INetSerialize, new() =>
        ReadList(ref list, (ref T? item) => Read(item = new T()));

    bool ReadList<T>(ref List<T>? list, ItemReader<T> readItem)
    {
        ushort count = 0;
        if (!Read(ref count) || count == 0)
            return m_Result;

        // A fresh list replaces the caller's instead of being appended to, and it grows only as
        // items arrive: a count of 3 with bytes for two ints leaves those two in the list and
        // returns false.
        list = [];
        while (list.Count < count)
        {
            T? item = default;
            if (!readItem(ref item))
                return false;
            list.Add(item!);
        }
        return true;
    }
}
