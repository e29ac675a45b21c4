namespace Lanekeep.Client;

/// <summary>Names a text: <c>"CLOSE"</c> in the default sheet, or <c>("OK", "word")</c> in another.</summary>
public readonly record struct TextKey(string Key, string Sheet = "")
{
    public string Text => Language.Get(Key, Sheet);

    public static implicit operator TextKey(string key) => new(key);

    public static implicit operator TextKey((string Key, string Sheet) pair) => new(pair.Key, pair.Sheet);
}
