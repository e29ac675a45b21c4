namespace Lanekeep.Client;

public sealed partial class UIWebNotice
{
    const float PageHeight = Screen.Height / 2f;
    const float Header = Theme.PopupHeaderHeight + 14;

    // The page lies over the middle of the screen from the first frame, so its frame must not spring up.
    public static SceneObject Layout()
    {
        var notice = new UIWebNotice();
        var frame = Kit.Panel("Frame", 684, Header + PageHeight + Theme.Gap,
            Kit.Title(out notice._txtTitle),
            Kit.CloseButton(notice.callbackBtnClose),
            Kit.Inset("NoPage", 648, PageHeight,
                    Kit.Image("Icon", "UI/Lobby/IconNews", 180, 180).At(0, 70),
                    Kit.Text("NEWS_NO_PAGE", TextStyle.Paragraph, 560, 80).At(0, -80))
                .Pin(Align.Bottom, 0, Theme.Gap).Bind(out notice._noPage));
        return Kit.Dimmer("PopupWebNotice", frame.At(0, (Header - Theme.Gap) / 2)).ClosesOnBack(order: 1).With(notice);
    }
}
