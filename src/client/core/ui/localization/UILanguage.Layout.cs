namespace Lanekeep.Client;

public sealed partial class UILanguage
{
    /// <summary>The list opens from the options, so the back key must take it first.</summary>
    const int BackOrder = 100;

    /// <summary>The popup, hidden, for the lobby to place.</summary>
    public static SceneObject Layout()
    {
        var window = new UILanguage { _prefList = new Template("Language", ListLanguage.Layout) };
        return Kit.Popup("PopupLanguage", 580, 900,
                Kit.Title("LANGUAGE_TITLE"),
                Kit.CloseButton(() => window.SetActive(false)),
                Kit.Inset("List", 540, 780, Kit.ScrollGrid("View", 530, 770, default, out window._rtContents))
                    .Pin(Align.Bottom, 0, Theme.Gap))
            .With(window)
            .ClosesOnBack(BackOrder)
            .Hidden();
    }
}
