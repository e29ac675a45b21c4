namespace Lanekeep.Client;

/// <summary>The languages that the player can choose, and the choice made on this device.</summary>
public static class GameLanguages
{
    const string PreferenceKey = "Language";

    /// <summary>Each language's code and its name for itself, in the order of the language list.</summary>
    public static IReadOnlyList<(string Code, string Name)> All { get; } =
    [
        ("EN", "English"),
        ("KO", "한국어"),
        ("PT", "Português"),
        ("ES", "Español"),
        ("IT", "Italiano"),
        ("RU", "Pусский"),
        ("ZH", "简体中文"),
        ("FR", "Français"),
        ("DE", "Deutsch"),
        ("JA", "日本語"),
        ("TH", "ไทย"),
    ];

    /// <summary>The stored code, or else that of the system's language.</summary>
    public static string Preferred
    {
        get => Device.Preferences.GetString(PreferenceKey) is { Length: > 0 } stored
            ? stored
            : Device.Application.SystemLanguage.ToCode().ToUpperInvariant();
        set => Device.Preferences.SetString(PreferenceKey, value);
    }

    /// <summary>A language's name for itself. An unknown code counts as English.</summary>
    public static string NameOf(string? code) => All.FirstOrDefault(language => language.Code == code, All[0]).Name;
}
