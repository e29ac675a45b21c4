/*
 * Builds the unit popup: figure and card count on the left, rarity, class and description on the
 * right, the stat table below and the buttons at the foot. Figure and Summary are instance methods
 * because they bind fields of the popup being built. The table of all levels is laid out as a
 * hidden child, which callbackBtnMoreInfo opens.
 */
namespace Lanekeep.Client;

public sealed partial class UIUnitInfo
{
    public static SceneObject Layout()
    {
        var popup = new UIUnitInfo();
        // The upgrade button and the NoUpgrade panel share the button row; ShowUpgradeButton shows
        // just one of them. The button is bound as an image so that it can be greyed as well as
        // hidden.
        return Kit.Popup("UnitInfo", 660, 980,
                Kit.Title(out popup._txtUnitName),
                Kit.CloseButton(popup.callbackBtnClose),
                popup.Figure().Pin(Align.TopLeft, 26, -106),
                popup.Summary().Pin(Align.TopRight, -24, -106),
                StatSlot.Table(UnitStats.Count, 612, 62, out popup._statSlots).Pin(Align.Top, 0, -428),
                Kit.ButtonRow(
                    Kit.Button("ButtonLevels", "UNIT_ALL_LEVELS", ButtonLook.Secondary, popup.callbackBtnMoreInfo)
                        .Size(260, 108),
                    Kit.CaptionedPriceButton("ButtonUpgrade", "UNIT_UPGRADE", Icons.Gold, ButtonLook.Positive,
                        popup.callbackBtnUpgrade, out popup._txtUpgradeCost).Bind(out popup._imgUpgradeBtn),
                    Kit.Inset("NoUpgrade", 260, 108,
                            Kit.Label("Text", TextStyle.Caption.Wrapped, 0, 0).Stretch(14)
                                .Bind(out popup._txtNoUpgrade))
                        .Bind(out popup._goNoUpgrade)))
            .With(UIUnitStatLevelInfo.Layout().Bind(out popup._uiUnitStatLevelInfo))
            .OnBackdropClick(popup.callbackBtnClose).ClosesOnBack(10).With(popup);
    }

    /// <summary>
    /// Puts the grey material under the path that ShowUpgradeButton loads it from, so it must run
    /// before the first popup is shown.
    /// </summary>
    [Registrar]
    static void RegisterMaterial() => Resources.Register(GreyMaterial, Theme.Greyed);

    /// <summary>
    /// The ground (262) and the bar (38) leave a gap of 6 in the height of 306. The ground is bound
    /// as _imgRarity, and its plate lasts only until Describe puts the grade's frame there.
    /// </summary>
    SceneObject Figure() =>
        Kit.Box("Card", 250, 306,
            Kit.Image("Ground", Plates.Card(1), 250, 262).Pin(Align.Top).Bind(out _imgRarity).With(
                Kit.Image("Figure", "", 240, 240).At(0, -3).Bobbing(5, 2.4f).Bind(out _imgUnit),
                Kit.Image("Mana", Icons.Mana, 68, 68).Pin(Align.TopLeft, -16, 12)
                    .With(Kit.Label("Cost", TextStyle.Heading, 44, 44).Bind(out _txtMana))),
            Kit.Bar("Cards", Plates.BlueFill, 244, 38, out _imgExp).Pin(Align.Bottom).With(
                Kit.Label("Held", TextStyle.Body.Sized(24), 170, 32).Bind(out _txtExp),
                Kit.Image("Up", CardArt.UpArrow, 50, 50).At(-112, 0).Bobbing(8, 0.8f).Bind(out _imgUp)));

    /// <summary>
    /// The rarity bar (84) and the description (210) leave a gap of 12 in the height of 306.
    /// Describe gives the bar its sprite for the unit's grade.
    /// </summary>
    SceneObject Summary() =>
        Kit.Box("Summary", 344, 306,
            Kit.Image("Rarity", "", 344, 84).Pin(Align.Top).Bind(out _imgRarityBg).With(
                Fact("UNIT_RARITY", out _txtRarity).At(-84, 0),
                Fact("UNIT_CLASS", out _txtType).At(84, 0)),
            Kit.Inset("Description", 344, 210,
                    Kit.Label("Text", TextStyle.Paragraph.Sized(23), 0, 0).Stretch(14).Bind(out _txtDesc))
                .Pin(Align.Bottom));

    /// <summary>
    /// Hands the value label out instead of binding a field, so one builder serves both rarity and
    /// class. Two boxes 160 wide, centred at -84 and 84, leave 8 between them and 8 at each side of
    /// the 344.
    /// </summary>
    static SceneObject Fact(TextKey name, out Label value) =>
        Kit.Box("Fact", 160, 80,
            Kit.Text(name, TextStyle.Body.Sized(19), 150, 26).At(0, 20),
            Kit.Label("Value", TextStyle.Body.Sized(28), 150, 36).At(0, -12).Bind(out value));
}
