using System.Security.Cryptography;
using System.Text.Json;

namespace Lanekeep.Platform;

/// <summary>
/// Secrets in an owner-only file, under AES-GCM with a random key made for the profile. The key lies beside the file,
/// so this guards against other users and a stray copy of the file, not against programs that run as the player.
/// </summary>
public sealed class FileSecureStorage : ISecureStorage
{
    const int KeySize = 32;
    const int NonceSize = 12;
    const int TagSize = 16;
    const int HeaderSize = NonceSize + TagSize;

    readonly string _path;
    readonly byte[] _key;
    readonly Dictionary<string, string> _secrets;

    public FileSecureStorage(string folder)
    {
        _path = Path.Combine(folder, "secrets");
        _key = LoadOrMakeKey(Path.Combine(folder, "key"));
        _secrets = ProfileFile.Read(_path, Open) ?? [];
    }

    public string Get(string key) => _secrets.GetValueOrDefault(key, "");

    public void Set(string key, string? value)
    {
        if (string.IsNullOrEmpty(value))
            _secrets.Remove(key);
        else
            _secrets[key] = value;

        ProfileFile.TryWrite(_path, Seal(JsonSerializer.SerializeToUtf8Bytes(_secrets)));
    }

    static byte[] LoadOrMakeKey(string path)
    {
        if (ProfileFile.Read(path, CheckKey) is { } kept)
            return kept;

        byte[] key = RandomNumberGenerator.GetBytes(KeySize);
        ProfileFile.Write(path, key);
        return key;
    }

    static byte[] CheckKey(byte[] key) => key.Length == KeySize ? key : throw new InvalidDataException();

    byte[] Seal(byte[] plain)
    {
        byte[] box = new byte[HeaderSize + plain.Length];
        RandomNumberGenerator.Fill(box.AsSpan(..NonceSize));
        using var aes = new AesGcm(_key, TagSize);
        aes.Encrypt(box.AsSpan(..NonceSize), plain, box.AsSpan(HeaderSize..), box.AsSpan(NonceSize..HeaderSize));
        return box;
    }

    Dictionary<string, string>? Open(byte[] box)
    {
        if (box.Length < HeaderSize)
            throw new InvalidDataException();

        byte[] plain = new byte[box.Length - HeaderSize];
        using var aes = new AesGcm(_key, TagSize);
        aes.Decrypt(box.AsSpan(..NonceSize), box.AsSpan(HeaderSize..), box.AsSpan(NonceSize..HeaderSize), plain);
        return JsonSerializer.Deserialize<Dictionary<string, string>>(plain);
    }
}
