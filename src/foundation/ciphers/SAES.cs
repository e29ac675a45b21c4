using System.Security.Cryptography;
using System.Text;

namespace SNetwork;

/// <summary>AES-256 in ECB mode with PKCS#7 padding, which is what the peers speak. Thread-safe.</summary>
public sealed class SAES : IDisposable
{
    const int KeyLength = 32;

    static readonly Lazy<SAES> s_Instance = new(() => new SAES(DefaultKey));

    readonly Lock _encryptLock = new();
    readonly Lock _decryptLock = new();
    Aes? m_AES;
    ICryptoTransform? m_Encryptor;
    ICryptoTransform? m_Decryptor;

    public SAES(string key) => Init(key);

    /// <summary>The process-wide cipher.</summary>
    public static SAES Instance => s_Instance.Value;

    /// <summary>The key text that <see cref="Instance"/> starts with; it must equal the gate server's.</summary>
    public static string DefaultKey => InstallationSettings.Current.DefaultAesKey;

    /// <summary>Takes a new key: the text's first 32 ASCII characters, padded with zero bytes.</summary>
    public void Init(string key)
    {
        byte[] keyBytes = Encoding.ASCII.GetBytes(key);
        Array.Resize(ref keyBytes, KeyLength);

        using var encrypting = _encryptLock.EnterScope();
        using var decrypting = _decryptLock.EnterScope();
        Release();
        m_AES = Aes.Create();
        m_AES.Mode = CipherMode.ECB;
        m_AES.Padding = PaddingMode.PKCS7;
        m_AES.Key = keyBytes;
        m_Encryptor = m_AES.CreateEncryptor();
        m_Decryptor = m_AES.CreateDecryptor();
    }

    /// <summary>Forgets the key. The cipher is unusable until the next <see cref="Init"/>.</summary>
    public void Release()
    {
        using var encrypting = _encryptLock.EnterScope();
        using var decrypting = _decryptLock.EnterScope();
        m_Encryptor?.Dispose();
        m_Decryptor?.Dispose();
        m_AES?.Dispose();
        (m_AES, m_Encryptor, m_Decryptor) = (null, null, null);
    }

    public byte[] Encrypt(byte[] src, int offset, int count)
    {
        lock (_encryptLock)
            return Transform(m_Encryptor, src, offset, count);
    }

    /// <exception cref="CryptographicException">The range is not whole blocks, or its padding is invalid.</exception>
    public byte[] Decrypt(byte[] src, int offset, int count)
    {
        lock (_decryptLock)
            return Transform(m_Decryptor, src, offset, count);
    }

    /// <summary>Enciphers a text into Base64.</summary>
    public string Encrypt(string src)
    {
        byte[] bytes = Encoding.Unicode.GetBytes(src);
        return Convert.ToBase64String(Encrypt(bytes, 0, bytes.Length));
    }

    /// <summary>Deciphers a text from Base64.</summary>
    public string Decrypt(string src)
    {
        byte[] bytes = Convert.FromBase64String(src);
        return Encoding.Unicode.GetString(Decrypt(bytes, 0, bytes.Length));
    }

    public void Dispose() => Release();

    byte[] Transform(ICryptoTransform? transform, byte[] src, int offset, int count)
    {
        ObjectDisposedException.ThrowIf(transform is null, this);
        return transform.TransformFinalBlock(src, offset, count);
    }
}
