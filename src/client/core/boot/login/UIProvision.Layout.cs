/*
 * Builds the terms scene: a panel with two agreements above two alternative sets of login buttons,
 * a signing-in notice, and two popups for the full texts. The helper methods bind widgets into the
 * component as they build them, so its fields are filled by the time the tree is complete. Which
 * login set is visible is settled later, in OnCreated.
 */
namespace Lanekeep.Client;

public sealed partial class UIProvision
{
    /// <summary>
    /// Leaves 26 on either side of the 672 wide panel.
    /// </summary>
    const float RowWidth = 620;

    [Scene(BootScene.Provision)]
    static IEnumerable<SceneObject> Layout()
    {
        // Both pictures are loaded up front, so OnCreated only has to choose between them.
        var ui = new UIProvision
        {
            _sprOrvikLoginKr = BootKit.LoadPicture("OrvikLoginKr"),
            _sprOrvikLoginEn = BootKit.LoadPicture("OrvikLoginEn"),
        };
        return BootKit.Scene(ui,
            BootKit.TitlePicture(lift: 150),
            Kit.Panel("Panel", 672, 452, ui.Agreements(), ui.KoreanLogins(), ui.GlobalLogins())
                .Pin(Align.Bottom, 0, 20),
            Kit.Inset("SigningIn", 340, 56, Kit.Text("BOOT_SIGNING_IN", TextStyle.Body, 310, 48))
                .Pin(Align.Bottom, 0, 484).Bind(out ui._goTitle),
            TextView("View1", "TERM_OF_USE", ui.callbackView1OK, out ui._txtView1).Bind(out ui._objView1),
            TextView("View2", "TERM_PRIVACY", ui.callbackView2OK, out ui._txtView2).Bind(out ui._objView2));
    }

    SceneObject Agreements() =>
        Kit.Column("Agreements", 8,
            Agreement(1, "TERM_OF_USE", callbackView1, out _toggleAgree1),
            Agreement(2, "TERM_PRIVACY", callbackView2, out _toggleAgree2),
            Kit.Row("Answers", Theme.Gap,
                Small("BtnNotProvision", "TERM_DISAGREE", ButtonLook.Quiet, callbackNotProvision),
                Small("BtnAllProvision", "TERM_AGREE_ALL", ButtonLook.Positive, AgreeToAll)))
        .Pin(Align.Top, 0, -Theme.Gap);

    /// <summary>
    /// The ticks have to come first, because callbackProvision stores the agreement only when it
    /// finds both of them on.
    /// </summary>
    void AgreeToAll()
    {
        _toggleAgree1.IsOn = _toggleAgree2.IsOn = true;
        callbackProvision();
    }

    /// <summary>
    /// The login button is a picture with a caption on it. It starts with the English art and is
    /// bound so that OnCreated can exchange the sprite.
    /// </summary>
    SceneObject KoreanLogins() =>
        Logins("Korea",
            BootKit.Picture("OrvikLoginEn", 560, 92).Named("BtnOrvikLogin")
                .With(Kit.Text("LOGIN_WITH_ORVIK", TextStyle.Heading, 430, 60).At(30, 4))
                .OnClick(callbackBtnOrvikLogin).Bind(out _btnOrvikLogin),
            Small("BtnGuest", "LOGIN_AS_GUEST", ButtonLook.Secondary, callbackBtnGuestLogin, 560))
        .Bind(out _goKor);

    /// <summary>
    /// The two store buttons are bound because OnCreated sets their visibility; the Facebook button
    /// is shown and hidden only with the whole set.
    /// </summary>
    SceneObject GlobalLogins() =>
        Logins("Global",
            Kit.Button("BtnGuest", "LOGIN_AS_GUEST", ButtonLook.Primary, callbackBtnGuestLogin).Size(RowWidth, 96),
            Kit.Row("Providers", Theme.Gap,
                Small("BtnPlayService", "LOGIN_WITH_GOOGLE", ButtonLook.Secondary, callbackBtnPlayService)
                    .Bind(out _goBtnPlayService),
                Small("BtnGameCenter", "LOGIN_WITH_GAMECENTER", ButtonLook.Secondary, callbackBtnGameCenter)
                    .Hidden().Bind(out _goBtnGameCenter),
                Small("BtnFacebook", "LOGIN_WITH_FACEBOOK", ButtonLook.Secondary, callbackBtnFacebook)))
        .Bind(out _goGlobal);

    /// <summary>
    /// Both sets are pinned to the same spot at the foot of the panel, so they would overlap if
    /// they were shown together.
    /// </summary>
    static SceneObject Logins(string name, params SceneObject[] buttons) =>
        Kit.Column(name, 10, buttons).Pin(Align.Bottom, 0, Theme.Gap + 2);

    /// <summary>
    /// Fixed offsets share out the 620 wide row: the title runs from 84 to 464 and the button from
    /// 480 to 610, so a title wider than 396 would run into the button. The second Size call
    /// replaces the 300 by 64 that Small sets.
    /// </summary>
    static SceneObject Agreement(int number, TextKey title, Action read, out Toggle tick) =>
        Kit.ListRow($"Agreement{number}", RowWidth, 72,
            Kit.Checkbox($"Toggle{number}", null).Pin(Align.Left, 10).Bind(out tick),
            Kit.Text(title, TextStyle.Body.Sized(28).Left, 380, 56).Pin(Align.Left, 84),
            Small($"BtnView{number}", "TERM_READ", ButtonLook.Secondary, read).Size(130, 56).Pin(Align.Right, -10));

    /// <summary>
    /// The default width of 300 lets two of these stand side by side in a row of 620, with 20 left
    /// for the gap.
    /// </summary>
    static SceneObject Small(string name, TextKey caption, ButtonLook look, Action onClick, float width = 300) =>
        Kit.Button(name, caption, look, onClick).Size(width, 64).Set<Label>(label => label.FontSize = 26);

    /// <summary>
    /// The label lies in a clipped box of 580 by 800 that scrolls it. ShowWhole later stretches the
    /// label to its text: at a height of 2000, for example, 1200 of it lies outside the box and is
    /// reached by scrolling.
    /// </summary>
    static SceneObject TextView(string name, TextKey title, Action close, out Label text)
    {
        const float Width = 580;
        const float Height = 800;
        var page =
            Kit.Label($"txt{name}", TextStyle.Paragraph.Sized(24).TopLeft, Width, Height).Pin(Align.Top).Bind(out text);
        // Shrinking would squeeze a long text into the label's height instead of letting the label
        // grow and scroll.
        text.ShrinksToFit = false;
        return Kit.Popup(name, 660, 1070,
            Kit.Title(title),
            Kit.Inset("Body", Width + 40, Height + 32,
                Kit.Box("Scroll", Width, Height, page).With(new ClipRect(), new ScrollView(page.Rect)))
            .Pin(Align.Top, 0, -Theme.PopupHeaderHeight - 12),
            Kit.ButtonRow(Kit.Button("BtnOK", "OK", ButtonLook.Primary, close)))
        .ClosesOnBack().Hidden();
    }
}
