/*
 * Builds one row of the language list, with a caption, a check mark and a click that asks before
 * changing the language.
 */
namespace Lanekeep.Client;

public sealed partial class ListLanguage
{
    public static SceneObject Layout()
    {
        // The check sprite waits here because the image starts without a picture; setInfo assigns
        // it only on the row of the current language.
        var row = new ListLanguage { _sprSelected = Resources.LoadSprite(Icons.Check) };
        return Kit.ListRow("Language", 500, 76,
                Kit.Label("Text", TextStyle.Heading.Left, 380, 60).Pin(Align.Left, 28, 2).Bind(out row._txtLanguage),
                Kit.Image("Socket", Plates.Track, 52, 52).Pin(Align.Right, -18, 2).With(
                    Kit.Image("Selected", "", 52, 52).At(3, 4).Bind(out row._imgSelected)))
            .With(row)
            .OnClick(row.callbackBtnLangugae);
    }
}
