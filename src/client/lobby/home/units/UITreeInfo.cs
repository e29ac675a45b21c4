namespace Lanekeep.Client;

/// <summary>The field guide: a page about each of the kingdom's sixteen units.</summary>
public sealed partial class UITreeInfo : Component
{
    public const string TemplatePath = "UI/Lobby/TreeInfo";

    static readonly string[] _stringValue = ["_NAME", "_TARGET", "_ARRANGE", "_MOVESPEED", "_TYPE", "_SCRPIT"];

    static readonly string[] _stringHeroList =
    [
        "DWARF", "ROGUE", "SWORDMAN", "BARD", "MISSDWARF", "PRIEST", "PALADIN", "SORCERESS",
        "GRIFFON", "GIANT CONAN", "LITTLE MAGE", "PIG RIDER", "DWARF LORD", "DARK KNIGHT", "WIZARD", "KNIGHT",
    ];

    /// <summary>A label for each suffix of <see cref="_stringValue"/>.</summary>
    readonly Label[] _texts = new Label[_stringValue.Length];

    Image _imageUnit = null!;
    SceneObject _selection = null!;

    /// <summary>Turns to an entry, counted from 1.</summary>
    public void SetUnitInfo(int index)
    {
        foreach (var (label, suffix) in _texts.Zip(_stringValue))
            label.Text = Language.Get(_stringHeroList[index - 1] + suffix, TextSheet.Unit);

        _imageUnit.Sprite = Portrait(index);
        _selection.SetParent(Object.Find(EntryName(index)));
    }

    protected override void OnCreated() => SetUnitInfo(1);

    static string EntryName(int index) => $"Entry{index}";

    static Sprite? Portrait(int index) => Resources.LoadSprite($"UI/Lobby/CharacterProfile_{index}");
}
