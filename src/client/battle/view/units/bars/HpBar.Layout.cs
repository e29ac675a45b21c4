namespace Lanekeep.Client;

public sealed partial class HpBar
{
    public const string BlueCastlePath = Stem + "_blue";
    public const string RedCastlePath = Stem + "_red";

    const string Stem = "Prefabs/UI/InGame/hpBar";
    const float UnitBarHeight = 9;
    const float UnitBadgeSize = 16;

    static readonly (float LargestHitbox, string Path, float Width)[] Sizes =
    [
        (0.2f, Stem + "1", 32),
        (0.3f, Stem + "2", 42),
        (0.4f, Stem + "3", 58),
        (float.PositiveInfinity, Stem + "4", 70),
    ];

    // White and grey, to be tinted by side.
    static readonly Plate Groove = new(Color.Hex(0x24242C)) { Radius = 4 };
    static readonly Plate Fill = new(Color.White, Color.Hex(0xDDDDDD)) { Radius = 2.5f };
    static readonly Plate Badge = new(Color.White) { Radius = 5, Outline = Color.Hex(0x24242C), OutlineWidth = 1.5f };

    /// <summary>The template for a unit of that size.</summary>
    public static string PathFor(float hitbox) => Sizes.First(size => hitbox <= size.LargestHitbox).Path;

    [Registrar]
    static void Register()
    {
        foreach (var (_, path, width) in Sizes)
            Resources.RegisterTemplate(path, () => new HpBar().UnitLayout(width));
        Resources.RegisterTemplate(BlueCastlePath, () => new HpBar().CastleLayout(Plates.BlueFill, Plates.Blue));
        Resources.RegisterTemplate(RedCastlePath, () => new HpBar().CastleLayout(Plates.RedFill, Plates.Red));
    }

    static SceneObject LevelBadge(string name, Plate plate, float size, out Image image, out Label level) =>
        Kit.Image(name, plate, size, size).Bind(out image).With(
            Kit.Label("Text", TextStyle.Body.Sized(size * 0.68f), size, size).Bind(out level));

    SceneObject UnitLayout(float width)
    {
        _prgBar = new ProgressBar();
        return Floating(
            Kit.Image("Bar", Groove, width, UnitBarHeight).At(UnitBadgeSize / 4, 0).With(_prgBar)
                .Bind(out _prgBar._barBg)
                .With(Kit.Image("Fill", Fill, width - 4, UnitBarHeight - 4).Bind(out _prgBar._bar)),
            LevelBadge("Level", Badge, UnitBadgeSize, out _imgLevelBg, out _txtLevel).At(-width / 2 - 2, 0),
            LevelBadge("LevelCenter", Badge, UnitBadgeSize, out _imgLevelBgCenter, out _txtLevelCenter),
            Kit.Label("Hp", TextStyle.Body.Sized(13), 60, 16).At(0, 14).Bind(out _txtHp));
    }

    SceneObject CastleLayout(Plate fill, Plate badge)
    {
        var segment = new Plate(fill.Top, fill.Bottom) { Radius = 4, Gloss = fill.Gloss };
        _bar = new SegmentedBar { Segment = segment, Segments = NexusUnit.DestroyedStep };
        return Floating(
            Kit.Image("Bar", Plates.Track, 128, 22).At(8, 0).With(
                Kit.Box("Segments", 112, 14).At(3, 0).With(_bar),
                Kit.Label("Hp", TextStyle.Body.Sized(16), 100, 20).At(3, 0).Bind(out _txtHp)),
            LevelBadge("Level", badge, 30, out _imgLevelBg, out _txtLevel).At(-60, 0));
    }

    SceneObject Floating(params IEnumerable<SceneObject> parts) =>
        new SceneObject(nameof(HpBar)).With(this).With(FieldCanvas.Create("Canvas").With(parts));
}
