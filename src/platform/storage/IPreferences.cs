namespace Lanekeep.Platform;

/// <summary>
/// The device's key-value store. A key holds one value of one kind; read as another kind, it gives the fallback.
/// </summary>
public interface IPreferences
{
    int GetInt(string key, int fallback = 0);
    float GetFloat(string key, float fallback = 0);
    string GetString(string key, string fallback = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string? value);
    bool HasKey(string key);
    void DeleteKey(string key);

    /// <summary>Writes the changes to disk. The host also does so when the application pauses or ends.</summary>
    void Save();
}
