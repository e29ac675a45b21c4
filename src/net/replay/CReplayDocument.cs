using System.Text;
using System.Xml;
using System.Xml.Serialization;
using Packet_C2P;

namespace Global;

/// <summary>A recorded battle: timed report packets, stored as XML.</summary>
public sealed class CReplayDocument
{
    static readonly Dictionary<Type, EntryKind> s_Kinds = new[]
    {
        Kind<P2C_ReportCondition>(),
        Kind<P2C_ReportLine>(),
        Kind<P2C_ReportReaction>(),
        Kind<P2C_ReportMove>(),
        Kind<P2C_ReportKnockback>(),
        Kind<P2C_ReportStop>(),
        Kind<P2C_ReportDamage>(),
        Kind<P2C_ReportDespawn>(),
        Kind<P2C_ResultSpawn>(),
        Kind<P2C_ReportSpawn>(),
        Kind<P2C_ReportWarp>(),
        Kind<P2C_ReportEmoticon>(),
        Kind<P2C_ReportChangeOwner>(),
        Kind<P2C_ReportTime>(),
        Kind<P2C_ReportGetSpell>(),
        Kind<P2C_ReportImpact>(),
        Kind<P2C_ResultCreate>(),
        Kind<P2C_ReportUseSkill>(),
        Kind<P2C_ReportMana>(),
        Kind<P2C_ResultContract>(),
        Kind<P2C_ReportUnitCost>(),
        Kind<P2C_ReportUseSpell>(),
    }.ToDictionary(kind => kind.PacketType);

    static readonly Lazy<XmlSerializer> s_Serializer =
        new(() => new XmlSerializer(typeof(CReplayDocument), [.. s_Kinds.Values.Select(kind => kind.EntryType)]));

    /// <summary>The entries in playing order.</summary>
    public List<CReplayBase> ReplayDataList = [];

    /// <summary>Reads a document. Entries that hold no packet are left out.</summary>
    /// <exception cref="InvalidDataException">The bytes are no replay document.</exception>
    public static CReplayDocument Deserialize(byte[] memory)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit };
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(memory, writable: false), settings);
            if (s_Serializer.Value.Deserialize(reader) is not CReplayDocument document)
                throw new InvalidDataException("The replay document is empty.");

            document.ReplayDataList.RemoveAll(entry => entry?.GetPacket() is null);
            return document;
        }
        catch (Exception error) when (error is InvalidOperationException or XmlException)
        {
            throw new InvalidDataException($"Not a replay document: {error.GetBaseException().Message}", error);
        }
    }

    public static byte[] Serialize(CReplayDocument obj)
    {
        using var memory = new MemoryStream();
        Serialize(obj, memory);
        return memory.ToArray();
    }

    /// <summary>Writes the XML piece by piece. A whole battle's is megabytes, which need not be held at once.</summary>
    public static void Serialize(CReplayDocument obj, Stream output)
    {
        using var writer = XmlWriter.Create(output, new XmlWriterSettings { Encoding = new UTF8Encoding(false) });
        s_Serializer.Value.Serialize(writer, obj);
    }

    /// <summary>Appends the packet itself, not a copy, when it is of a kind that a replay can hold.</summary>
    public bool TryAdd(float time, int userIdx, INetPacket packet)
    {
        if (!s_Kinds.TryGetValue(packet.GetType(), out var kind))
            return false;

        ReplayDataList.Add(kind.Create(time, userIdx, packet));
        return true;
    }

    static EntryKind Kind<T>()
        where T : class, INetPacket =>
        new(typeof(T), typeof(CReplayPacket<T>), (time, user, packet) => new CReplayPacket<T>(time, user, (T)packet));

    sealed record EntryKind(Type PacketType, Type EntryType, Func<float, int, INetPacket, CReplayBase> Create);
}
