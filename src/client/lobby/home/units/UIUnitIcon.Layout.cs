/*
 * Builds the template of the small unit card and binds its parts to the fields that the set
 * methods use. Only the back, portrait and edge start visible; the other parts are hidden until an
 * operation switches them on. Slot makes an image of the standard size, which create then clears
 * and covers with an instance of this template.
 */
namespace Lanekeep.Client;

public sealed partial class UIUnitIcon
{
    /// <summary>The side that the card's details are drawn for. Scale its parent for a much different size.</summary>
    public const float Side = 120;

    /// <summary>An image for <see cref="create"/> to put a card on.</summary>
    public static SceneObject Slot(string name, out Image slot) =>
        Kit.Image(name, Plates.Inset, Side, Side).Bind(out slot);

    /// <summary>
    /// Registered under the path that create loads, so both must use the same constant.
    /// </summary>
    [Template(TemplatePath)]
    static SceneObject Layout()
    {
        var icon = new UIUnitIcon();
        // The level number sits on its box but is a separate part, so setLevelSimple can show the
        // box alone. The cost label and the "new" text are children of their images and not hidden
        // themselves: switching the image on or off is enough.
        return Kit.Layer("UnitIcon",
                Kit.Image("Back", Plates.Card(1), 0, 0).Stretch().Bind(out icon._imgBack),
                Kit.Image("Portrait", "", 0, 0).Stretch(4).Bind(out icon._imgIcon).Fitted(ImageFit.Cover),
                Kit.Image("Edge", CardArt.Edge, 0, 0).Stretch(),
                Kit.Image("Frame", "", 0, 0).Stretch(3).Bind(out icon._imgFrame).Hidden(),
                Kit.Image("LevelBox", "", 92, 25).Pin(Align.Bottom, 0, 3).Bind(out icon._imgLevelBg).Hidden(),
                Kit.Label("Level", TextStyle.Body.Sized(18), 84, 25).Pin(Align.Bottom, 0, 3)
                    .Bind(out icon._txtLevel).Hidden(),
                Kit.Image("Mana", Icons.Mana, 44, 44).Pin(Align.TopLeft, -13, 7).Bind(out icon._imgMana).Hidden()
                    .With(Kit.Label("Cost", TextStyle.Body.Sized(21), 30, 30).Bind(out icon._txtMana)),
                icon.CountBar(),
                Kit.Label("Count", TextStyle.Heading.Right, 104, 38).Pin(Align.BottomRight, -8, 3)
                    .Bind(out icon._txtCnt).Hidden(),
                Kit.Image("New", Plates.Red, 62, 32).Pin(Align.TopRight, 12, 6).Bind(out icon._objNewIcon).Hidden()
                    .With(Kit.Text("UNIT_NEW", TextStyle.Body.Sized(17), 52, 24).At(0, 2)))
            .With(icon);
    }

    /// <summary>
    /// An instance method, because it binds the fields of the icon being built. The bar hangs 26
    /// below the card's bottom edge, so a slot needs free room there. The held count appears with
    /// the bar, while the arrow starts hidden on its own and setExp switches it separately.
    /// </summary>
    SceneObject CountBar() =>
        Kit.Bar("Cards", Plates.BlueFill, Side - 4, 27, out _imgExp)
            .Pin(Align.Bottom, 0, -26).Bind(out _imgExpBg).Hidden()
            .With(
                Kit.Label("Held", TextStyle.Body.Sized(18), 84, 24).Bind(out _txtExp),
                Kit.Image("Up", CardArt.UpArrow, 34, 34).At(-56, 1).Bobbing(6, 0.8f).Bind(out _imgUp).Hidden());
}
