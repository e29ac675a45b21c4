namespace Lanekeep.Bake;

/// <summary>Remembers which job wrote which files, so that the next bake leaves unchanged jobs alone.</summary>
static class BakeIndex
{
    public sealed record Entry(string Key, string[] Files);

    public static Dictionary<string, Entry> Load(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Entry>>(File.ReadAllBytes(path)) ?? [];
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            return [];
        }
    }

    public static void Save(string path, IDictionary<string, Entry> entries) =>
        File.WriteAllBytes(path, JsonSerializer.SerializeToUtf8Bytes(entries));
}
