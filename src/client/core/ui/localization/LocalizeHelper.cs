namespace Lanekeep.Client;

/// <summary>Gives the label on its object the text of a key, once, when the object is first shown.</summary>
public sealed class LocalizeHelper : Component
{
    public string _strLocalize = "";

    /// <summary>Empty for the default sheet.</summary>
    public string _strSheet = "";

    /// <summary>Unless empty, every occurrence of this in the text becomes <see cref="_strValue"/>.</summary>
    public string _strReplace = "";

    public string _strValue = "";

    string? _laidOutText;

    /// <summary>
    /// For a label that is laid out with the key's text. If its screen has given it another text before it is first
    /// shown, that one stays.
    /// </summary>
    public static LocalizeHelper For(TextKey key) =>
        new() { _strLocalize = key.Key, _strSheet = key.Sheet, _laidOutText = key.Text };

    protected override void OnCreated()
    {
        var label = Object.Require<Label>();
        if (_laidOutText is not null && label.Text != _laidOutText)
            return;

        var text = Language.Get(_strLocalize, _strSheet);
        label.Text = _strReplace.Length == 0 ? text : text.Replace(_strReplace, _strValue, StringComparison.Ordinal);
    }
}
