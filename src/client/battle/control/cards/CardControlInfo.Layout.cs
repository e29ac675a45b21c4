/*
 * Builds the card tile's object tree in code and registers it as the template at TemplatePath.
 * Layout creates the component before the tree, so that each Bind(out ...) can store a piece in
 * the tile's own fields while the tree is being put together. The other half of the class then
 * only changes those pieces. Parts marked Hidden stay off until Bind, Show or ShowTimer turns them
 * on.
 */
namespace Lanekeep.Client;

public sealed partial class CardControlInfo
{
    public const string TemplatePath = UIResourceMgr.Folder + "InGameDeckCard";

    /// <summary>
    /// One instance serves all tiles: Show switches a tile between materials and leaves their
    /// values alone, since a changed value here would reach other tiles too.
    /// </summary>
    static readonly Material Impossible = new("CardState_1") { EffectAmount = 1, Color = Color.Hex(0xA2A7C0) };
    /// <summary>
    /// Show picks this for a card that is neither impossible nor lit, such as a contracted one with
    /// an empty stock.
    /// </summary>
    static readonly Material Dimmed = new("CardState_2") { EffectAmount = 0.1f, Color = Color.Hex(0xD6D8E6) };
    static readonly Plate Shade = new(Theme.Ink.WithAlpha(0.66f)) { Radius = 16 };
    static readonly Plate NameStrip = new(Theme.Ink.WithAlpha(0.72f)) { Radius = 12 };

    static readonly Plate CreateDisc = new(Color.White, Color.Hex(0xB4B4B4))
    {
        Radius = 17,
        Outline = Theme.Ink,
        OutlineWidth = 3,
    };

    static readonly Plate InStock = Plates.Green;
    static readonly Plate OutOfStock = Plates.Navy;

    [Registrar]
    static void RegisterMaterials()
    {
        Resources.Register("Materials/CardState_1", Impossible);
        Resources.Register("Materials/CardState_2", Dimmed);
    }

    [Template(TemplatePath)]
    static SceneObject Layout()
    {
        var tile = new CardControlInfo();
        // The face and the name strip are derived from this size, but the picture, the badges and
        // the contract key have fixed sizes and do not follow it.
        var size = UIInGameDeckSetInfo._deckCardSize;

        // The face sits low, to leave room for the line's name above it.
        var face = Kit.Image("Face", Plates.Card(1), size.X - 5, size.Y - 2).At(0, -9).Bind(out tile._ground).With(
            Kit.Image("Picture", "", 96, 96).At(0, 6).Bind(out tile._picture),
            Kit.Image("NameStrip", NameStrip, size.X - 11, 24).Pin(Align.Bottom, 0, 3)
                .With(Kit.Label("Level", TextStyle.Body.Sized(16), 90, 22).Bind(out tile._name)),
            Kit.Text(TextKey.Word("CARD_NOT_OWNED"), TextStyle.Body.Sized(15).In(Theme.SoftText), 92, 20)
                .Pin(Align.Bottom, 0, 27).Hidden().Bind(out tile._notOwned),
            Kit.Image("CardState", Shade, 0, 0).Stretch().Hidden(),
            Kit.Image("Lock", Icons.Lock, 32, 32).Pin(Align.TopRight, -3, -4).Hidden().Bind(out tile._lock),
            tile.Timer(),
            Kit.Image("CardSelected", Plates.Selection, 0, 0).Stretch(-3).With(new CardSelectedEffect()).Hidden()
                .Bind(out tile._selection),
            Kit.Image("ManaCost", Icons.Mana, 44, 44).Pin(Align.TopLeft, -7, 7)
                .With(Kit.Label("Cost", TextStyle.Body.Sized(22), 30, 30).Bind(out tile._cost)),
            ContractMark().Bind(out tile._contractMark),
            Kit.Image("BuildAble", CreateDisc, 34, 34).Pin(Align.BottomRight, 2, 25).Hidden()
                .Bind(out tile._createMark)
                .With(Kit.Label("Plus", TextStyle.Heading.Sized(28), 30, 30, "+").At(0, 1)),
            Kit.Image("Stock", OutOfStock, 50, 32).Pin(Align.TopRight, -2, 2).Hidden().Bind(out tile._stockPlate)
                .With(Kit.Label("BuildCard", TextStyle.Body.Sized(21), 44, 28).At(0, 2).Bind(out Label stock)),
            ContractButton().Bind(out tile._contractButton));
        // The tree above must be built first, because that is what assigns the label. A count of 3
        // reads "x 3".
        tile._stock = new NumberLabel(stock, static count => $"x {count}");
        // Show returns early for NotContract, so a base card without mana keeps this look until
        // its state first changes.
        tile._ground.Material = tile._picture.Material = Impossible;
        // The tile sits on the root because Bind searches its own object and the children for
        // buttons, and must reach both this one and BtnContract. Neither has a click handler yet;
        // CardUnitInfo adds them.
        return Kit.Box("Card", size.X, size.Y, face).OnClick(null).With(tile.Drag, tile);
    }

    /// <summary>It hops and then rests, because whatever moves on the tray has to be painted again.</summary>
    static SceneObject ContractMark() =>
        Kit.Image("ContractState", HudIcons.Contract, 46, 46).Pin(Align.TopRight, 5, 5).Hidden().With(Animator.OnShow(
            new Clip("Hop", 1.4f)
                .Move("", (0, 0, 0), (0.16f, 0, 7, Ease.OutQuad), (0.32f, 0, 0, Ease.InQuad)).Looping()));

    /// <summary>It takes the taps of the whole tile, so that tapping twice in one place makes the contract.</summary>
    static SceneObject ContractButton() =>
        Kit.Layer("BtnContract",
                Kit.Image("Key", Plates.Gold, 105, 46).Pin(Align.Bottom, 0, -2)
                    .With(Kit.Text(TextKey.Word("CONTRACT_BUTTON"), TextStyle.Body.Sized(21), 92, 36).At(0, 2)))
            .OnClick(null)
            .Hidden();

    /// <summary>
    /// Not static, as it fills the timer fields of the tile that is being laid out.
    /// </summary>
    SceneObject Timer()
    {
        var timer = Kit.Image("Timer", Shade, 0, 0).Stretch().Hidden().Bind(out _timer)
            .With(Kit.Label("TimeText", TextStyle.Body, 90, 36).At(0, 6).Bind(out Label text));
        // Bind has set _timer by now. ShowTimer lowers the fill from 1 to 0 as time passes.
        _timer.FillFrom = FillFrom.CounterClockwise;
        // The number shown is in tenths of a second, which SecondsText turns into seconds.
        _timeLeft = new NumberLabel(text, SecondsText);
        return timer;
    }
}
