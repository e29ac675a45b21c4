/*
 * Loads the whole file into a dictionary when constructed, serves reads and writes from memory,
 * and touches the disk again only when Save finds a change.
 */
using System.Text.Json.Serialization;

namespace Lanekeep.Platform;

/// <summary>Preferences in one JSON file.</summary>
public sealed class FilePreferences(string path) : IPreferences
{
    readonly Dictionary<string, Entry> _entries = ProfileFile.ReadJson<Dictionary<string, Entry>>(path) ?? [];
    bool _changed;

    /// <summary>
    /// An absent key yields an entry of nulls, and a key of another kind a null Int, so both give
    /// the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => _entries.GetValueOrDefault(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0) => _entries.GetValueOrDefault(key).Float ?? fallback;

    public string GetString(string key, string fallback = "") => _entries.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new Entry { Int = value });

    public void SetFloat(string key, float value) => Set(key, new Entry { Float = value });

    public void SetString(string key, string? value) => Set(key, new Entry { Text = value ?? "" });

    public bool HasKey(string key) => _entries.ContainsKey(key);

    public void DeleteKey(string key) => _changed |= _entries.Remove(key);

    public void Save()
    {
        // A failed write leaves the flag set, so the next Save tries again.
        if (_changed && ProfileFile.TryWriteJson(path, _entries))
            _changed = false;
    }

    void Set(string key, Entry entry)
    {
        // Storing an equal value is no change: setting 5 over 5 leaves the flag as it was.
        _changed |= _entries.GetValueOrDefault(key) != entry;
        _entries[key] = entry;
    }

    [JsonNumberHandling(JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    readonly record struct Entry(int? Int, float? Float, string? Text);
}
