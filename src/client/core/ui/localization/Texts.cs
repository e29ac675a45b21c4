namespace Lanekeep.Client;

/// <summary>Looks texts up in the sheets other than the default one, in the player's language.</summary>
public static class Texts
{
    /// <summary>A name, a caption or a unit of measure.</summary>
    public static string Word(string key) => Language.Get(key, TextSheet.Word);

    /// <summary>An alert, a hint or a story.</summary>
    public static string Sentence(string key) => Language.Get(key, TextSheet.String);

    /// <summary>Why something was refused or has failed.</summary>
    public static string Error(string key) => Language.Get(key, TextSheet.Error);
}
