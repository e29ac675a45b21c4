using System.Text.Json;

namespace SNetwork;

// Whatever goes wrong with a packet is reported as an error event and closes its session, and only that one.
public sealed partial class SNetSystem
{
    const string ReadError = "SNetSystem.Read Error";
    const string WriteError = "SNetSystem.Write Error";

    static readonly JsonSerializerOptions s_ObjectFormat = new() { IncludeFields = true };

    /// <summary>This system's cipher keys; null follows the process-wide ones.</summary>
    public CipherKeys? Keys { get; set; }

    /// <summary>Fills <paramref name="readMsg"/> from a received body, which is deciphered in place.</summary>
    public bool Read(long sessionKey, INetPacket readMsg, byte[] packet)
    {
        try
        {
            return PacketCodec.Decode(packet, readMsg, Keys) || Fail(sessionKey, new InvalidDataException(ReadError));
        }
        catch (Exception error)
        {
            return Fail(sessionKey, error);
        }
    }

    /// <summary>Queues a packet on a session. For a key that names none it sends nothing and succeeds.</summary>
    public bool Write(long sessionKey, INetPacket writeMsg, int buffSize = SNetWriter.DefaultBufferSize)
    {
        try
        {
            var writer = new SNetWriter(buffSize);
            if (!PacketCodec.Write(writer, writeMsg, Keys))
                return Fail(sessionKey, new InvalidDataException(WriteError));

            SendSession(sessionKey, writer.GetBuffer(), writer.GetBufferLength());
            return true;
        }
        catch (Exception error)
        {
            return Fail(sessionKey, error);
        }
    }

    /// <summary>Sends any object as one frame of JSON.</summary>
    public bool WriteSerializable<T>(long sessionKey, T value)
    {
        try
        {
            byte[] body = JsonSerializer.SerializeToUtf8Bytes(value, s_ObjectFormat);
            if (body.Length > SNetSession.MAX_PACKET)
                return Fail(sessionKey, new InvalidDataException(WriteError));

            SendSession(sessionKey, body, (ushort)body.Length);
            return true;
        }
        catch (Exception error)
        {
            return Fail(sessionKey, error);
        }
    }

    /// <summary>Reads a frame of <see cref="WriteSerializable"/>. The data has no say in what type is made.</summary>
    public T? ReadSerializable<T>(long sessionKey, byte[] packet)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(packet, s_ObjectFormat);
        }
        catch (Exception error)
        {
            Fail(sessionKey, error);
            return default;
        }
    }

    bool Fail(long sessionKey, Exception error)
    {
        m_EventQueue.Push(new SNetEventException(sessionKey, error));
        CloseSession(sessionKey);
        return false;
    }
}
