using System.Runtime.Intrinsics;
using System.Security.Cryptography;
using System.Text;

namespace SNetwork;

/// <summary>A repeating XOR key: the UTF-16 little-endian bytes of a key text.</summary>
internal sealed class XorKey(string text)
{
    readonly byte[] _key = Encoding.Unicode.GetBytes(text);

    /// <summary>
    /// XORs a range in place. A byte meets the key by its index in the whole array, not in the range.
    /// </summary>
    public void Crypt(byte[] src, int offset, int count)
    {
        if (_key.Length == 0)
            throw new CryptographicException("The XOR key is empty. Set DefaultXorKey in settings.json.");

        var rest = src.AsSpan(offset, count);
        for (int keyIndex = offset % _key.Length; !rest.IsEmpty; keyIndex = 0)
        {
            int run = Math.Min(rest.Length, _key.Length - keyIndex);
            Xor(rest[..run], _key.AsSpan(keyIndex));
            rest = rest[run..];
        }
    }

    static void Xor(Span<byte> bytes, ReadOnlySpan<byte> key)
    {
        int i = 0;
        for (; i + Vector128<byte>.Count <= bytes.Length; i += Vector128<byte>.Count)
            (Vector128.Create<byte>(bytes[i..]) ^ Vector128.Create(key[i..])).CopyTo(bytes[i..]);
        for (; i < bytes.Length; i++)
            bytes[i] ^= key[i];
    }
}
