using System.Buffers.Binary;

namespace SNetwork;

/// <summary>Turns packets into bodies and back, as they are on the wire.</summary>
public static class PacketCodec
{
    /// <summary>The number that opens a body; null for a body too short to have one.</summary>
    public static ushort? GetProtocol(ReadOnlySpan<byte> body) =>
        BinaryPrimitives.TryReadUInt16BigEndian(body, out ushort protocol) ? protocol : null;

    /// <summary>Exactly the bytes that a peer would receive; null when the packet does not fit a body.</summary>
    public static byte[]? Encode(INetPacket packet, CipherKeys? keys = null)
    {
        var writer = new SNetWriter();
        return Write(writer, packet, keys) ? writer.ToArray() : null;
    }

    /// <summary>Fills a fresh packet from a body, which is deciphered in place.</summary>
    /// <exception cref="System.Security.Cryptography.CryptographicException">It cannot be deciphered.</exception>
    public static bool Decode(byte[] body, INetPacket packet, CipherKeys? keys = null)
    {
        var reader = new SNetReader(body);
        if (!SNetSystem.DisableCrypt)
            return reader.ReadPacket(packet, keys);

        ushort protocol = 0;
        return reader.Read(ref protocol) && reader.Read(packet);
    }

    internal static bool Write(SNetWriter writer, INetPacket packet, CipherKeys? keys) => SNetSystem.DisableCrypt
        ? writer.Write(packet.GetProtocol()) && writer.Write(packet)
        : writer.WritePacket(packet, keys);
}
