namespace Lanekeep.Platform;

/// <summary>Keeps secrets apart from the preferences. Every change is stored at once.</summary>
public interface ISecureStorage
{
    /// <summary>The stored text, or an empty one.</summary>
    string Get(string key);

    /// <summary>Stores a text; an empty one removes the entry.</summary>
    void Set(string key, string? value);
}
