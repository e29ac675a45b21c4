/*
 * Builds the object trees of the health bars and registers one template per path: four widths for
 * units and one for each castle colour. PathFor gives the path that suits a unit's hitbox. Each
 * build makes a new HpBar and fills either _prgBar with the badge images or _bar with _txtLevel;
 * the rest of HpBar tells the two kinds apart by which of these is null.
 */
namespace Lanekeep.Client;

public sealed partial class HpBar
{
    public const string BlueCastlePath = Stem + "_blue";
    public const string RedCastlePath = Stem + "_red";

    const string Stem = "Prefabs/UI/InGame/hpBar";

    /// <summary>
    /// Must stay in ascending order, since PathFor takes the first entry whose limit is not below
    /// the hitbox: 0.3 gives hpBar2, 0.31 gives hpBar3. The infinite last limit keeps First from
    /// throwing on large units.
    /// </summary>
    static readonly (float LargestHitbox, string Path, float Width)[] Sizes =
    [
        (0.2f, Stem + "1", 24),
        (0.3f, Stem + "2", 30),
        (0.4f, Stem + "3", 52),
        (float.PositiveInfinity, Stem + "4", 64),
    ];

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

    static SceneObject Part(string name, float width, float height, out Image image) =>
        Kit.Box(name, width, height).With(image = new Image { Fit = ImageFit.Stretch });

    SceneObject UnitLayout(float width)
    {
        const float Height = HpBarLook.BarHeight, Badge = HpBarLook.BadgeSize;
        // Comes first, because the out arguments below write straight into its fields.
        _prgBar = new ProgressBar();
        return Floating(
            Part("Bar", width, Height, out _prgBar._barBg).At(Badge / 4, 0).With(_prgBar).With(
                Part("Fill", width - 3, Height - 3, out _prgBar._bar)),
            Part("Level", Badge, Badge, out _imgLevel).At(-width / 2 - 2, 0),
            Part("LevelCenter", Badge, Badge, out _imgLevelCenter),
            Kit.Label("Hp", TextStyle.Body.Sized(13), 60, 16).At(0, 14).Bind(out _txtHp));
    }

    SceneObject CastleLayout(Plate fill, Plate badge)
    {
        var segment = new Plate(fill.Top, fill.Bottom) { Radius = 4, Gloss = fill.Gloss };
        // One segment for each damage step of NexusUnit, so 3.
        _bar = new SegmentedBar { Segment = segment, Segments = NexusUnit.DestroyedStep };
        var layout = Floating(
            Kit.Image("Bar", Plates.Track, 128, 22).At(8, 0).With(
                Kit.Box("Segments", 112, 14).At(3, 0).With(_bar),
                Kit.Label("Hp", TextStyle.Body.Sized(16), 100, 20).At(3, 0).Bind(out _txtHp)),
            Kit.Image("Level", badge, 30, 30).At(-60, 0).With(
                Kit.Label("Text", TextStyle.Body.Sized(19), 24, 26).At(0, 2).Bind(out Label level)));
        _txtLevel = level;
        return layout;
    }

    SceneObject Floating(params IEnumerable<SceneObject> parts) =>
        new SceneObject(nameof(HpBar)).With(this).With(FieldCanvas.Create("Canvas").With(parts));
}
