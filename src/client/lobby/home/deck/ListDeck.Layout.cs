/*
 * Lays out one deck row: the building's plot on the left, then three unit cards joined by arrows.
 * Layout is the factory behind Template, from which ListDeck.create makes rows, and it binds the
 * nodes to the fields that setBuildingInfo later fills. The focus frame, name plate and both
 * option buttons start hidden and are switched on by the row's own methods.
 */
namespace Lanekeep.Client;

public sealed partial class ListDeck
{
    public const int Height = 164;

    /// <summary>
    /// Cards are centred at -42, 110 and 262, one CardPitch apart.
    /// </summary>
    const float FirstCardX = -42;
    const float CardPitch = 152;
    /// <summary>
    /// setBuildingInfo raises the cards by this much when they show the player's own counts; bare
    /// cards and empty lines stay at 0.
    /// </summary>
    const float RoomForCountBars = 13;

    static readonly Plate Focus = new(Theme.Gold.WithAlpha(0.35f))
    {
        Radius = 16,
        Outline = Theme.Gold,
        OutlineWidth = 6,
    };

    public static Template Template { get; } = new("Group", Layout);

    static SceneObject Layout()
    {
        var row = new ListDeck();
        // One tap handler for each unit, in slot order. The number of handlers also decides how
        // many cards are made, so it has to equal UnitsPerGroup.
        Action[] taps = [row.callbackBtnUnit1, row.callbackBtnUnit2, row.callbackBtnUnit3];
        var cards = taps.Select((tap, slot) =>
            UIUnitIcon.Slot($"Slot{slot}", out row._imgUnits[slot]).At(FirstCardX + slot * CardPitch, 0).OnClick(tap));
        return Kit.ListRow("Group", LobbyKit.PageWidth, Height,
                Kit.Layer("Cards", [row.Arrows().Bind(out row._goArrows), .. cards]).Bind(out row._rtCards),
                row.Plot().Pin(Align.Left, 8))
            .With(row);
    }

    /// <summary>The building trains the first unit, and each unit leads to the next.</summary>
    SceneObject Arrows()
    {
        // Three units need two arrows, each halfway between neighbours: at 34 and 186.
        var steps = Enumerable.Range(0, UnitsPerGroup - 1).Select(step =>
            Kit.Image("Step", Icons.ArrowRight, 24, 24).At(FirstCardX + (step + 0.5f) * CardPitch, -8));
        var arrow = Kit.Image("Arrow", Icons.ArrowRight, 34, 34).At(-142, -8).Bind(out _imgArrow);
        return Kit.Layer("Arrows", [arrow, .. steps]);
    }

    SceneObject Plot() =>
        Kit.Box("Plot", 184, Height - 12,
            Kit.Image("Focus", Focus, 0, 0).Stretch().Bind(out _imgFocus).Hidden(),
            Kit.Image("Building", "UI/Deck/EmptyPlot", 184, 156).Bind(out _imgBuilding).OnClick(callbackBtnBuilding),
            Kit.Image("Emblem", "", 46, 46).Pin(Align.TopLeft, 2, -2).Bind(out _imgEmblem),
            Kit.Image("NamePlate", Plates.Track, 190, 38).Pin(Align.Top, 0, 8).Bind(out _imgBgName).Hidden()
                .With(Kit.Label("Name", TextStyle.Body.Sized(22), 172, 32).Bind(out _txtName)),
            Option("ButtonUse", "DECK_USE", ButtonLook.Primary, callbackBtnUse).Bind(out _goBuildingOptionUse),
            Option("ButtonInfo", "DECK_INFO", ButtonLook.Positive, callbackBtnInfo).Bind(out _goBuildingOptionInfo));

    // Both options make their own sound when they are chosen.
    static SceneObject Option(string name, TextKey caption, ButtonLook look, Action onClick) =>
        Kit.Button(name, caption, look, onClick).Sounding(null).Size(160, 64).At(0, -50).With(new PopIn()).Hidden();
}
