using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lanekeep.Platform;

/// <summary>Reads and writes the profile's files so that neither a crash nor a damaged file stops the game.</summary>
static class ProfileFile
{
    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static T? ReadJson<T>(string path) where T : class =>
        Read(path, bytes => JsonSerializer.Deserialize<T>(bytes, Format));

    /// <summary>Gives null for an absent file, and for a damaged one, which is kept as "name.damaged".</summary>
    public static T? Read<T>(string path, Func<byte[], T?> parse) where T : class
    {
        if (!File.Exists(path))
            return null;

        try
        {
            return parse(File.ReadAllBytes(path));
        }
        catch (Exception exception) when (exception is JsonException or CryptographicException or InvalidDataException)
        {
            File.Move(path, path + ".damaged", overwrite: true);
            Log.Warning($"{path} is damaged and was set aside.");
            return null;
        }
    }

    public static bool TryWriteJson<T>(string path, T value) =>
        TryWrite(path, JsonSerializer.SerializeToUtf8Bytes(value, Format));

    /// <summary>Like <see cref="Write"/>, but a failure is logged instead of thrown.</summary>
    public static bool TryWrite(string path, byte[] bytes)
    {
        try
        {
            Write(path, bytes);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot write {path}: {exception.Message}");
            return false;
        }
    }

    /// <summary>Replaces the file in one step. Only its owner can read it.</summary>
    public static void Write(string path, byte[] bytes)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = $"{path}.{Path.GetRandomFileName()}.tmp";
        using (var stream = new FileStream(temporary, options))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
