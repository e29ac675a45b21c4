/*
 * Lays out the fading notice and sizes its backing to the text. The backing starts at zero size,
 * so FitToText must run after each change of text, as show does.
 */
namespace Lanekeep.Client;

public sealed partial class UINotice
{
    const float WidestText = 600;

    static readonly Vector2 Margin = new(36, 20);

    UiRect _backing = null!;

    /// <summary>A hidden notice, for a screen that keeps one of its own.</summary>
    [Template(TemplatePath)]
    public static SceneObject Layout()
    {
        var notice = new UINotice();
        return Kit.Layer("Notice",
                Kit.Image("Backing", Plates.Toast, 0, 0).At(0, 220).Bind(out notice._backing).With(
                    Kit.Label("Text", TextStyle.Heading.Wrapped, WidestText, 0).Bind(out notice._txtText)))
            .With(notice._fader = new Group { TakesTouches = false }, notice)
            .Hidden();
    }

    void FitToText()
    {
        _txtText.Rect.Height = _txtText.PreferredHeight;
        // The margin counts on both sides: a text 400 wide and 60 high gets a backing of 472 by
        // 100, while one 900 wide is capped at 600 and gets 672.
        _backing.Size = new Vector2(MathF.Min(_txtText.PreferredWidth, WidestText), _txtText.Rect.Height) + 2 * Margin;
    }
}
