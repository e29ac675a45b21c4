/*
 * Builds the news popup: a title, a banner and a scroll list whose content is handed to
 * _goScrollContent. The list starts empty, and show adds the rows to it. The close button and the
 * backdrop share callbackBtnClose, while the back key hides the popup without it, so clean-up
 * belongs in OnDisabled.
 */
namespace Lanekeep.Client;

public sealed partial class UINews
{
    public static SceneObject Layout()
    {
        var news = new UINews();
        return Kit.Popup("PopupNews", 680, 920,
                Kit.Title("NEWS_TITLE"),
                Kit.CloseButton(news.callbackBtnClose),
                Banner().Pin(Align.Top, 0, -102),
                Kit.Inset("Well", 644, 610, Kit.ScrollList("View", 636, 602, out news._goScrollContent))
                    .Pin(Align.Bottom, 0, Theme.Gap))
            .OnBackdropClick(news.callbackBtnClose)
            .ClosesOnBack()
            .With(news);
    }

    static SceneObject Banner() =>
        Kit.Image("Banner", LobbyPlates.Busy, 644, 176).With(
            Kit.Image("Guide", GuideKit.Portrait(GuideMood.Cheers), 180, 170).Pin(Align.BottomLeft, 14, 8),
            Kit.Text("NEWS_HEADLINE", TextStyle.Title.In(Theme.Gold), 420, 54).At(96, 36),
            Kit.Text("NEWS_INVITATION", TextStyle.Paragraph.Sized(24), 420, 66).At(96, -28));
}
