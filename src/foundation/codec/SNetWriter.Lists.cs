/*
 * Writes a count and then the items through the single-value Write overloads, so a list shares
 * their buffer, growth and failure flag.
 */
namespace SNetwork;

// Lists with a 16-bit count. Records use the 32-bit count of NetFields instead.
public sealed partial class SNetWriter
{
    public bool Write(List<bool>? list) => WriteList(list, Write);

    public bool Write(List<sbyte>? list) => WriteList(list, Write);

    public bool Write(List<byte>? list) => WriteList(list, Write);

    public bool Write(List<short>? list) => WriteList(list, Write);

    public bool Write(List<ushort>? list) => WriteList(list, Write);

    public bool Write(List<int>? list) => WriteList(list, Write);

    public bool Write(List<uint>? list) => WriteList(list, Write);

    public bool Write(List<long>? list) => WriteList(list, Write);

    public bool Write(List<ulong>? list) => WriteList(list, Write);

    public bool Write(List<float>? list) => WriteList(list, Write);

    public bool Write(List<double>? list) => WriteList(list, Write);

    public bool Write(List<string>? list) => WriteList(list, Write);

    public bool Write(List<byte[]>? list) => WriteList(list, Write);

    /// <summary>
    /// The lambda is needed because T may be a struct, which a method group taking INetSerialize
    /// cannot accept.
    /// </summary>
    public bool Write<T>(List<T>? list) where T : INetSerialize => WriteList(list, item => Write(item));

    /// <summary>
    /// Null travels as a count of 0, like an empty list. More than 65535 items fail at the count,
    /// and All stops at the first item that fails.
    /// </summary>
    bool WriteList<T>(List<T>? list, Func<T, bool> writeItem) =>
        WriteCount(list?.Count ?? 0) && (list is null || list.All(writeItem));
}
