namespace Lanekeep.Client;

/// <summary>The paths of the battle display's small pictures.</summary>
public static class HudIcons
{
    public const string Contract = "UI/Game/Contract";
    public const string Hourglass = "UI/Game/Hourglass";
    public const string Monster = "UI/Game/Monster";
    public const string Population = "UI/Game/Population";
    public const string Speech = "UI/Game/Speech";
    public const string Worker = "UI/Game/Worker";

    /// <summary>The picture of each spell, by its number. Spell 0 is no spell.</summary>
    public static Sprite?[] Spells() => [null, Spell(1), Spell(2), Spell(3)];

    static Sprite? Spell(int number) => Resources.LoadSprite($"UI/Game/Spell_{number}");
}
