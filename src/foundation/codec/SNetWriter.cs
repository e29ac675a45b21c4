using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text;

namespace SNetwork;

/// <summary>
/// Writes one packet body: big-endian numbers and counted UTF-16 texts. After one failed write every later one fails
/// too, so test <see cref="GetResult"/> once at the end.
/// </summary>
/// <param name="buffSize">The starting capacity, which doubles on demand up to <see cref="MaxBodyLength"/>.</param>
public sealed partial class SNetWriter(int buffSize = SNetWriter.DefaultBufferSize)
{
    public const int DefaultBufferSize = 128;
    public const int MaxBodyLength = 32768;

    /// <summary>The bytes of the protocol number that opens a body.</summary>
    public const int ProtocolLength = sizeof(ushort);

    byte[] m_Buff = new byte[Math.Clamp(buffSize, 1, MaxBodyLength)];
    int m_Position;
    bool m_Result = true;

    public bool GetResult() => m_Result;

    /// <summary>The buffer itself. The body is its first <see cref="GetBufferLength"/> bytes.</summary>
    public byte[] GetBuffer() => m_Buff;

    public ushort GetBufferLength() => (ushort)m_Position;

    /// <summary>A copy of exactly the bytes written.</summary>
    public byte[] ToArray() => m_Buff[..m_Position];

    /// <summary>Fails the packet for good.</summary>
    public void Fail() => m_Result = false;

    /// <summary>Writes a whole body: the protocol number and the ciphered fields.</summary>
    /// <param name="packet">The packet to write.</param>
    /// <param name="keys">The keys to use in place of the process-wide ones.</param>
    public bool WritePacket(INetPacket packet, CipherKeys? keys = null) =>
        Write(packet.GetProtocol()) && Write(packet) && Crypt(packet.GetCrypt(), keys);

    public bool Write(bool value) => Write(value ? (byte)1 : (byte)0);

    public bool Write(sbyte value) => WriteInteger(value);

    public bool Write(byte value) => WriteInteger(value);

    public bool Write(short value) => WriteInteger(value);

    public bool Write(ushort value) => WriteInteger(value);

    public bool Write(int value) => WriteInteger(value);

    public bool Write(uint value) => WriteInteger(value);

    public bool Write(long value) => WriteInteger(value);

    public bool Write(ulong value) => WriteInteger(value);

    public bool Write(float value) => WriteInteger(BitConverter.SingleToInt32Bits(value));

    public bool Write(double value) => WriteInteger(BitConverter.DoubleToInt64Bits(value));

    /// <summary>Writes a text; null travels as the empty text.</summary>
    public bool Write(string? value)
    {
        var text = value.AsSpan();
        int length = text.Length * sizeof(char);
        if (!WriteCount(length) || !Check(length))
            return false;

        m_Position += Encoding.Unicode.GetBytes(text, m_Buff.AsSpan(m_Position));
        return true;
    }

    public bool Write(byte[]? value)
    {
        var bytes = value.AsSpan();
        if (!WriteCount(bytes.Length) || !Check(bytes.Length))
            return false;

        bytes.CopyTo(m_Buff.AsSpan(m_Position));
        m_Position += bytes.Length;
        return true;
    }

    public bool Write(INetSerialize value)
    {
        value.Write(this);
        return m_Result;
    }

    /// <summary>
    /// Ciphers everything behind the protocol number. Fails when AES padding makes the body too long.
    /// </summary>
    /// <param name="crypt">The cipher.</param>
    /// <param name="keys">The keys to use in place of the process-wide ones.</param>
    public bool Crypt(CryptType crypt, CipherKeys? keys = null)
    {
        int length = m_Position - ProtocolLength;
        if (crypt == CryptType.None || length <= 0)
            return m_Result;

        if (crypt == CryptType.XOR)
            (keys?.Xor ?? SXOR.Key).Crypt(m_Buff, ProtocolLength, length);
        else
            ReplacePayload((keys?.Aes ?? SAES.Instance).Encrypt(m_Buff, ProtocolLength, length));
        return m_Result;
    }

    void ReplacePayload(byte[] payload)
    {
        int bodyLength = ProtocolLength + payload.Length;
        if (bodyLength > MaxBodyLength)
        {
            Fail();
            return;
        }

        if (m_Buff.Length < bodyLength)
            Array.Resize(ref m_Buff, bodyLength);
        payload.CopyTo(m_Buff, ProtocolLength);
        m_Position = bodyLength;
    }

    bool WriteCount(int count)
    {
        if (count > ushort.MaxValue)
            Fail();
        return Write((ushort)count);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool WriteInteger<T>(T value) where T : struct, IBinaryInteger<T>
    {
        if (!Check(Unsafe.SizeOf<T>()))
            return false;

        value.TryWriteBigEndian(m_Buff.AsSpan(m_Position), out int written);
        m_Position += written;
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool Check(int length) => m_Result && (m_Position + length <= m_Buff.Length || Resize(m_Position + length));

    bool Resize(int needed)
    {
        int capacity = m_Buff.Length;
        while (capacity < needed)
            capacity *= 2;

        if (capacity > MaxBodyLength)
            Fail();
        else
            Array.Resize(ref m_Buff, capacity);
        return m_Result;
    }
}
