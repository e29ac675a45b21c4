namespace Lanekeep.Client;

public static partial class Kit
{
    /// <summary>
    /// Dims the screen and springs a panel "Frame" up in its middle. The children are placed in that panel; a
    /// <see cref="Title(TextKey)"/> and a <see cref="CloseButton"/> take its top
    /// <see cref="Theme.PopupHeaderHeight"/> units.
    /// </summary>
    public static SceneObject Popup(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Dimmer(name, Panel("Frame", width, height, children).With(new PopIn()));

    /// <summary>Gives a popup the button "BtnBg", which is everything beside its frame.</summary>
    public static SceneObject OnBackdropClick(this SceneObject popup, Action? onClick)
    {
        var backdrop = Layer("BtnBg").TapArea(onClick);
        backdrop.SetParent(popup);
        backdrop.SiblingIndex = 0;
        return popup;
    }

    /// <summary>Lets the back key hide a popup. Of several, the one with the greatest order goes first.</summary>
    public static SceneObject ClosesOnBack(this SceneObject popup, int order = 0) =>
        popup.With(new BackGame { _order = order });

    /// <summary>Lets the back key run a popup's own close action.</summary>
    public static SceneObject ClosesOnBack(this SceneObject popup, Action close, int order = 0) =>
        popup.With(new BackGame { _order = order, Close = close });

    /// <summary>Keeps the back key from hiding any popup while this one is shown.</summary>
    public static SceneObject StaysOnBack(this SceneObject popup) =>
        popup.With(new BackGame { _eBack = BackGame.eTypeBack.E_NON_CLOSE });

    /// <summary>The band across the top of a popup or panel, with a translated title.</summary>
    public static SceneObject Title(TextKey title) => TitleBand(Text(title, TextStyle.Title.Sized(36), 0, 0));

    /// <summary>The band across the top of a popup or panel, with a title that the code fills in.</summary>
    public static SceneObject Title(out Label title) =>
        TitleBand(Label("Text", TextStyle.Title.Sized(36), 0, 0).Bind(out title));

    /// <summary>A message that fills a popup between its title and its <see cref="ButtonRow"/>.</summary>
    public static SceneObject Body(out Label message) =>
        Inset("Body", 0, 0, Label("Text", TextStyle.Paragraph.Sized(28), 0, 0).Stretch(Theme.Gap).Bind(out message))
            .Stretch(Theme.Gap, Theme.PopupHeaderHeight + 12, Theme.Gap, Theme.ButtonSize.Y + 2 * Theme.Gap + 8);

    static SceneObject TitleBand(SceneObject label)
    {
        const float Margin = 8;
        const float RoomForCloseButton = 76;
        var band = Image("Title", Plates.Header, -2 * Margin, Theme.PopupHeaderHeight - Margin)
            .Pin(Align.Top, 0, -Margin)
            .With(label.Stretch(RoomForCloseButton, 0, RoomForCloseButton, 0));
        band.Rect.AnchorMin = Vector2.UnitY;
        band.Rect.AnchorMax = Vector2.One;
        return band;
    }
}
