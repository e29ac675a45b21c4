namespace Lanekeep.Client;

/// <summary>Names a text: <c>"CLOSE"</c> in the default sheet, or <c>TextKey.Word("OK")</c> in another.</summary>
public readonly record struct TextKey(string Key, string Sheet = "")
{
    public string Text => Language.Get(Key, Sheet);

    public static implicit operator TextKey(string key) => new(key);

    /// <summary>A key for <see cref="Texts.Word"/>.</summary>
    public static TextKey Word(string key) => new(key, TextSheet.Word);

    /// <summary>A key for <see cref="Texts.Sentence"/>.</summary>
    public static TextKey Sentence(string key) => new(key, TextSheet.String);
}
