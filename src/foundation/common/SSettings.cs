using System.Collections.Concurrent;
using System.Text.Json;

namespace SCommon;

/// <summary>
/// The installation's <c>settings.json</c>, which lies beside the program: one JSON object a section.
/// </summary>
public static class SSettings
{
    static readonly ConcurrentDictionary<(string Name, Type Type), object> Sections = new();

    public static string FilePath { get; } = Path.Combine(AppContext.BaseDirectory, "settings.json");

    /// <summary>
    /// A section, read once. Whatever the file leaves out keeps the default of <typeparamref name="T"/>.
    /// </summary>
    /// <exception cref="InvalidDataException">The file or the section is malformed.</exception>
    public static T Section<T>(string name) where T : class, new() =>
        (T)Sections.GetOrAdd((name, typeof(T)), static key => ReadSection<T>(key.Name));

    /// <summary>Replaces a section for the rest of this run. The file is left alone.</summary>
    public static void Override<T>(string name, T section) where T : class => Sections[(name, typeof(T))] = section;

    static T ReadSection<T>(string name) where T : new()
    {
        if (!File.Exists(FilePath))
            return new T();

        try
        {
            var file = SJson.JsonToObject<Dictionary<string, JsonElement>>(File.ReadAllText(FilePath));
            return file.TryGetValue(name, out var section) ? SJson.JsonToObject<T>(section.GetRawText()) : new T();
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"Cannot read \"{name}\" from {FilePath}: {error.Message}", error);
        }
    }
}
