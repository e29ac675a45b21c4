namespace Lanekeep.Client;

/// <summary>The pictures, frames, boxes and bars of unit cards. Grades run from 1 to 4.</summary>
public static class CardArt
{
    public const int TopGrade = 4;
    public const string PartBar = "UI/Deck/Card_Bar2";
    public const string FullBar = "UI/Deck/Card_Bar3";
    public const string LargeFullBar = "UI/UnitInfo/Card2_Bar3";
    public const string UpArrow = "UI/Deck/UpArrow";

    /// <summary>The dark line round a card, which is laid over its portrait.</summary>
    public static readonly Plate Edge = new(Color.Clear) { Radius = 16, Outline = Theme.Ink, OutlineWidth = 4 };

    static readonly Color[] Shades =
        [Color.Hex(0x4A74AE), Color.Hex(0x2F9446), Color.Hex(0x8338D0), Color.Hex(0xE08512)];

    /// <summary>The glowing frame of a card above the first grade; otherwise null.</summary>
    public static Sprite? Frame(int grade) =>
        grade is > 1 and <= TopGrade ? Resources.LoadSprite($"UI/Deck/Card_Effect_{grade - 1}") : null;

    public static Sprite? LevelBox(int grade) =>
        grade is >= 1 and <= TopGrade ? Resources.LoadSprite($"UI/Deck/LevelBox{grade}") : null;

    public static Sprite? Back(int grade) => OfGrade("UI/Game/UnitslotBack_", grade);

    public static Sprite? RarityBar(int grade) => OfGrade("UI/Deck/RarityBar_", grade);

    public static Sprite? ProfileFrame(int grade) => OfGrade("UI/Deck/UnitFrame_Profile_", grade);

    /// <summary>The ground behind a unit's portrait. An unknown unit has that of the first grade.</summary>
    public static Plate GroundOf(int unitId) => Plates.Card(DBHeroStat_BaseTable.instance.getTable(unitId)?.Grade ?? 1);

    /// <summary>A unit's portrait, by the name that its table row gives.</summary>
    public static Sprite? Portrait(string? name) => Resources.LoadSprite($"UI/Game/{name}");

    /// <summary>A group's building or emblem, by the name that its table row gives.</summary>
    public static Sprite? GroupPicture(string? name) => Resources.LoadSprite($"UI/Deck/{name}");

    static Sprite? OfGrade(string family, int grade) =>
        Resources.LoadSprite($"{family}{(grade is >= 1 and <= TopGrade ? grade : 1)}");

    [Registrar]
    static void Register()
    {
        Resources.Register<Sprite>(PartBar, Plates.BlueFill);
        Resources.Register<Sprite>(FullBar, Plates.GreenFill);
        Resources.Register<Sprite>(LargeFullBar, Plates.GreenFill);
        for (int grade = 1; grade <= TopGrade; grade++)
        {
            var shade = Shades[grade - 1];
            var tag = new Plate(shade, shade.Darker(0.3f)) { Radius = 10, Outline = Theme.Ink, OutlineWidth = 2.5f };
            Resources.Register<Sprite>($"UI/Deck/LevelBox{grade}", tag);
            Resources.Register<Sprite>($"UI/Deck/RarityBar_{grade}", tag);
            Resources.Register<Sprite>($"UI/Deck/UnitFrame_Profile_{grade}", Plates.Card(grade));
            Resources.Register<Sprite>($"UI/Game/UnitslotBack_{grade}", Plates.Card(grade));
            if (grade > 1)
                Resources.Register<Sprite>($"UI/Deck/Card_Effect_{grade - 1}", Glow(shade.Lighter(0.55f)));
        }
    }

    static Plate Glow(Color color) => new(Color.Clear) { Radius = 13, Outline = color, OutlineWidth = 3 };
}
