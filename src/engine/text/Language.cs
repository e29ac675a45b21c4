using System.Text.Json;

namespace Lanekeep.Engine;

/// <summary>The texts of the game, by key and sheet. A language without texts of its own reads English.</summary>
public static class Language
{
    public const string DefaultSheet = "static";
    public const string Fallback = "EN";

    static readonly Dictionary<(string Language, string Sheet), string> SheetPaths = [];

    static Language() => Resources.Remounted += SheetPaths.Clear;

    /// <summary>The code of the current language, such as "EN" or "KO".</summary>
    public static string Current { get; set; } = Fallback;

    /// <summary>The text of a key. A missing key is logged as an error and gives the key itself.</summary>
    public static string Get(string key, string? sheet = null)
    {
        if (Sheet(sheet)?.TryGetValue(key, out string? text) == true)
            return text;
        Log.Error($"Missing text: no key \"{key}\" in the sheet \"{NameOf(sheet)}\" ({Current}).");
        return key;
    }

    public static bool Has(string key, string? sheet = null) => Sheet(sheet)?.ContainsKey(key) == true;

    static string NameOf(string? sheet) => string.IsNullOrEmpty(sheet) ? DefaultSheet : sheet;

    static Dictionary<string, string>? Sheet(string? sheet) =>
        Resources.Load(PathOf(NameOf(sheet)), [".json"], static file =>
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            return document.RootElement.EnumerateObject().ToDictionary(e => e.Name, e => e.Value.GetString() ?? "");
        });

    static string PathOf(string sheet)
    {
        if (SheetPaths.TryGetValue((Current, sheet), out string? known))
            return known;
        string own = $"Text/{Current}/{sheet}";
        bool hasOwn = Resources.FindFile(own, ".json") is not null;
        return SheetPaths[(Current, sheet)] = hasOwn ? own : $"Text/{Fallback}/{sheet}";
    }
}
