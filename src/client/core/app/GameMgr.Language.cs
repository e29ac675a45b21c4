namespace Lanekeep.Client;

public sealed partial class GameMgr
{
    /// <summary>The upper-case code of the language that <see cref="setLanguage"/> last applied.</summary>
    public string _strLanguage = "KO";

    /// <summary>Applies the stored language. Without one, the system's language is applied and stored.</summary>
    public void setLanguage()
    {
        _strLanguage = GameLanguages.Preferred;
        GameLanguages.Preferred = _strLanguage;
        Language.Current = _strLanguage;
    }

    public string getLanguageString(string? strLang) => GameLanguages.NameOf(strLang);

    /// <summary>The player belongs to the Korean market, whatever language the game is shown in.</summary>
    public bool isKorean() =>
        string.Equals(PXSystem.countryCode, "kr", StringComparison.OrdinalIgnoreCase) ||
        Device.Application.SystemLanguage == SystemLanguage.Korean;
}
