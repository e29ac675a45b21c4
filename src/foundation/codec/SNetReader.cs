using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text;

namespace SNetwork;

/// <summary>
/// Reads one packet body. A failed read leaves its target as it was and fails every later one, so test
/// <see cref="GetResult"/> once at the end. Bytes behind the last field are no error.
/// </summary>
/// <param name="buff">The body. It is not copied, and deciphering changes it.</param>
public sealed partial class SNetReader(byte[] buff)
{
    const int ProtocolLength = SNetWriter.ProtocolLength;

    readonly byte[] m_Buff = buff;
    int m_End = buff.Length;
    int m_Position;
    bool m_Result = true;

    public bool GetResult() => m_Result;

    /// <summary>The number of bytes consumed.</summary>
    public ushort GetBufferLength() => (ushort)m_Position;

    /// <summary>Fails the packet for good.</summary>
    public void Fail() => m_Result = false;

    /// <summary>Deciphers a whole body, steps over its protocol number and reads the fields.</summary>
    /// <param name="packet">A fresh packet of the body's kind.</param>
    /// <param name="keys">The keys to use in place of the process-wide ones.</param>
    /// <exception cref="System.Security.Cryptography.CryptographicException">It cannot be deciphered.</exception>
    public bool ReadPacket(INetPacket packet, CipherKeys? keys = null)
    {
        Crypt(packet.GetCrypt(), keys);
        ushort protocol = 0;
        return Read(ref protocol) && Read(packet);
    }

    public bool Read(ref bool value)
    {
        byte number = 0;
        if (Read(ref number))
            value = number != 0;
        return m_Result;
    }

    public bool Read(ref sbyte value) => ReadInteger(ref value);

    public bool Read(ref byte value) => ReadInteger(ref value);

    public bool Read(ref short value) => ReadInteger(ref value);

    public bool Read(ref ushort value) => ReadInteger(ref value);

    public bool Read(ref int value) => ReadInteger(ref value);

    public bool Read(ref uint value) => ReadInteger(ref value);

    public bool Read(ref long value) => ReadInteger(ref value);

    public bool Read(ref ulong value) => ReadInteger(ref value);

    public bool Read(ref float value) => ReadInteger(ref Unsafe.As<float, int>(ref value));

    public bool Read(ref double value) => ReadInteger(ref Unsafe.As<double, long>(ref value));

    public bool Read([NotNullIfNotNull(nameof(value))] ref string? value)
    {
        if (TakeCounted(out var bytes))
            value = Encoding.Unicode.GetString(bytes);
        return m_Result;
    }

    public bool Read([NotNullIfNotNull(nameof(value))] ref byte[]? value)
    {
        if (TakeCounted(out var bytes))
            value = bytes.ToArray();
        return m_Result;
    }

    public bool Read(ref VECTOR3 value)
    {
        value.Read(this);
        return m_Result;
    }

    /// <summary>Reads into an existing record. Classes only: a copy of a struct would lose what was read.</summary>
    public bool Read<T>(T value) where T : class, INetSerialize
    {
        value.Read(this);
        return m_Result;
    }

    /// <summary>Deciphers everything behind the protocol number. Call it before the first read.</summary>
    /// <param name="crypt">The cipher. An AES body must be exactly as long as it was written.</param>
    /// <param name="keys">The keys to use in place of the process-wide ones.</param>
    /// <exception cref="System.Security.Cryptography.CryptographicException">It cannot be deciphered.</exception>
    public void Crypt(CryptType crypt, CipherKeys? keys = null)
    {
        int length = m_End - ProtocolLength;
        if (crypt == CryptType.None || length <= 0)
            return;

        if (crypt == CryptType.XOR)
        {
            (keys?.Xor ?? SXOR.Key).Crypt(m_Buff, ProtocolLength, length);
            return;
        }

        byte[] plain = (keys?.Aes ?? SAES.Instance).Decrypt(m_Buff, ProtocolLength, length);
        plain.CopyTo(m_Buff, ProtocolLength);

        // What is left of the ciphertext behind the plaintext must not pass for fields.
        m_End = ProtocolLength + plain.Length;
    }

    /// <summary>Looks ahead at a 32-bit count: is it neither negative nor more than the bytes behind it?</summary>
    internal bool NextCountFits()
    {
        if (!Check(sizeof(int)))
            return false;

        int count = BinaryPrimitives.ReadInt32BigEndian(m_Buff.AsSpan(m_Position));
        return count >= 0 && count <= m_End - m_Position - sizeof(int);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool ReadInteger<T>(ref T value) where T : struct, IBinaryInteger<T>
    {
        int size = Unsafe.SizeOf<T>();
        if (!Check(size))
            return false;

        value = T.ReadBigEndian(m_Buff.AsSpan(m_Position, size), isUnsigned: !T.IsNegative(T.AllBitsSet));
        m_Position += size;
        return true;
    }

    bool TakeCounted(out ReadOnlySpan<byte> bytes)
    {
        bytes = default;
        ushort count = 0;
        if (!Read(ref count) || !Check(count))
            return false;

        bytes = m_Buff.AsSpan(m_Position, count);
        m_Position += count;
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool Check(int length)
    {
        if (length > m_End - m_Position)
            Fail();
        return m_Result;
    }
}
