/*
 * Builds packets by reflection and turns them into text that tests can compare. Packet starts a
 * recursion in which Value picks simple values and passes everything else to Fill, which calls
 * Value again for items and fields. All randomness comes from one seeded generator, so the
 * contents depend on the seed and on the order of calls.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Lanekeep.Net.Tests;

/// <summary>Makes packets with arbitrary contents, and spells contents out for comparison.</summary>
sealed class Samples(int seed)
{
    readonly SRandom _random = new(seed);

    /// <summary>
    /// Only sealed subclasses count as packets, so a type that is left unsealed would escape the
    /// tests that use this list.
    /// </summary>
    public static IReadOnlyList<Type> PacketTypes { get; } =
    [
        .. typeof(NetPacket).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(NetPacket)) && type.IsSealed),
    ];

    /// <summary>
    /// Needs a public constructor without parameters on every packet type.
    /// </summary>
    public static NetPacket Empty(Type type) => (NetPacket)Activator.CreateInstance(type)!;

    /// <summary>
    /// A packet's own fields one by one, so that a field missing from its wire list shows. The records inside also
    /// have fields that never travel, so they count by their bytes.
    /// </summary>
    public static string Describe(object? value) => value switch
    {
        null => "null",
        string text => $"'{text}'",
        DateTime date => date.ToString("O", CultureInfo.InvariantCulture),
        NetPacket or VECTOR3 => string.Join(
            ", ", FieldsOf(value).Select(field => $"{field.Name}={Describe(field.GetValue(value))}")),
        NetRecord record => BytesOf(record),
        IEnumerable items => $"[{string.Join(", ", items.Cast<object>().Select(Describe))}]",
        _ => FormattableString.Invariant($"{value}"),
    };

    /// <summary>
    /// The bound is exclusive, and callers rely on that when they use the result as an index.
    /// </summary>
    public int Next(int below) => _random.Next(0, below);

    public NetPacket Packet(Type type)
    {
        var packet = (NetPacket)Value(type);
        if (packet is P2C_ReportChangeServer change)
            KeepOneRequest(change);
        return packet;
    }

    static FieldInfo[] FieldsOf(object value) => value.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);

    static string BytesOf(NetRecord record)
    {
        var writer = new SNetWriter();
        // A record the writer refuses fails the test here instead of being compared by partial
        // bytes.
        Assert.True(writer.Write(record));
        return Convert.ToHexString(writer.ToArray());
    }

    /// <summary>
    /// A server change carries only the request its type names, so any other request left in place
    /// would be lost on the way and the round trip would look broken. For AskParty only
    /// m_RequestAskParty stays, and a kind without such a field leaves none.
    /// </summary>
    void KeepOneRequest(P2C_ReportChangeServer change)
    {
        var kind = (CDefine.ChangeServerType)Next((int)CDefine.ChangeServerType.Max + 1);
        change.m_Type = (byte)kind;
        foreach (var field in FieldsOf(change).Where(field => field.FieldType.IsSubclassOf(typeof(NetPacket))))
        {
            if (field.Name != $"m_Request{kind}")
                field.SetValue(change, null);
        }
    }

    /// <summary>
    /// The difference of two random numbers yields negative integers as well, division by 7 yields
    /// fractions that are not round, and the text mixes ASCII with accented and Korean letters.
    /// Dates lie whole seconds after the present, up to about eleven and a half days.
    /// </summary>
    object Value(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => Next(2) == 0,
        TypeCode.Byte => (byte)Next(256),
        TypeCode.UInt16 => (ushort)Next(65536),
        TypeCode.Int32 => _random.Next() - _random.Next(),
        TypeCode.Int64 => (long)_random.Next(),
        TypeCode.Single => (Next(20000) - 10000) / 7f,
        TypeCode.Double => _random.Next() / 7.0,
        TypeCode.String => "né성" + Next(1000).ToString(CultureInfo.InvariantCulture),
        TypeCode.DateTime => SClock.UtcNow.AddSeconds(Next(1_000_000)),
        _ => Fill(Activator.CreateInstance(type)!),
    };

    /// <summary>
    /// Collections get zero to two items, and a map can end up with fewer when a key repeats. Other
    /// objects have each public field set, and since a struct arrives boxed, the same box is filled
    /// and returned. A type with a field of its own type would never come to an end.
    /// </summary>
    object Fill(object value)
    {
        var itemTypes = value.GetType().GenericTypeArguments;
        if (value is IDictionary map)
        {
            for (int left = Next(3); left > 0; left--)
                map[Value(itemTypes[0])] = Value(itemTypes[1]);
        }
        else if (value is IList list)
        {
            for (int left = Next(3); left > 0; left--)
                list.Add(Value(itemTypes[0]));
        }
        else
        {
            foreach (var field in FieldsOf(value))
                field.SetValue(value, Value(field.FieldType));
        }
        return value;
    }
}
