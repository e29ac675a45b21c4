/*
 * Builds one news row in its unread look and binds the parts that setInfo fills. The background
 * starts as OwnRow with the unread badge on; ShowAsRead later swaps in _sprBgRead and hides the
 * badge. A click on the row runs callbackBtnOpen.
 */
namespace Lanekeep.Client;

public sealed partial class ListNews
{
    const float TextWidth = 420;

    static readonly Sprite _sprBgRead = Plates.Row;

    public static SceneObject Layout()
    {
        var row = new ListNews();
        return Kit.Image("News", Plates.OwnRow, 620, 180).Bind(out row._imgBg)
            .With(
                Kit.Image("Icon", "UI/Lobby/IconNews", 104, 104).Pin(Align.Left, 18).With(
                    Kit.Badge("Unread").At(4, 2).Bind(out row._unreadMark)),
                Line("Title", TextStyle.Heading.Sized(30).In(Theme.Gold), 44, y: 54).Bind(out row._txtTitle),
                Line("Summary", TextStyle.Paragraph.Sized(24), 62, y: 0).Bind(out row._txtContent),
                Line("Date", TextStyle.Caption.In(Theme.Text.WithAlpha(0.8f)), 30, y: -54).Bind(out row._txtDate),
                Kit.Image("Arrow", Icons.ArrowRight, 44, 44).Pin(Align.Right, -12))
            .With(row)
            .OnClick(row.callbackBtnOpen);
    }

    /// <summary>
    /// The text runs from 140 to 560 of the row's 620, which leaves the right end to the arrow.
    /// </summary>
    static SceneObject Line(string name, TextStyle style, float height, float y) =>
        Kit.Label(name, style.Left, TextWidth, height).Pin(Align.Left, 140, y);
}
