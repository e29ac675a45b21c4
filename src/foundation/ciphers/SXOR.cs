using System.Text;

namespace SNetwork;

/// <summary>The process-wide repeating-key XOR cipher. Applying it twice gives the original back.</summary>
public static class SXOR
{
    static XorKey? s_Key;

    /// <summary>The key text in force until <see cref="Init"/>; it must equal the gate server's.</summary>
    public static string DefaultKey => InstallationSettings.Current.DefaultXorKey;

    internal static XorKey Key => s_Key ??= new XorKey(DefaultKey);

    public static void Init(string key) => s_Key = new XorKey(key);

    /// <summary>
    /// XORs a range in place. A byte meets the key by its index in the whole array, not in the range.
    /// </summary>
    public static void Crypt(byte[] src, int offset, int count) => Key.Crypt(src, offset, count);

    public static string Crypt(string src)
    {
        byte[] bytes = Encoding.Unicode.GetBytes(src);
        Crypt(bytes, 0, bytes.Length);
        return Encoding.Unicode.GetString(bytes);
    }
}
