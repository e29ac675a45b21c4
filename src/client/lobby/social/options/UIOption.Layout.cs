/*
 * Builds the options popup: the settings, account and support sections in a column, a hidden row
 * of developer buttons, a footer and two document panels. Layout makes the component before the
 * tree, because the builder methods wire its callbacks and bind its fields as they go, and
 * attaches it last. Row, RowName, Switch and Tile make the shared pieces, and Section frames and
 * stacks rows. Rows that exclude each other are all built, and the bound fields let the rest of
 * the class choose between them.
 */
namespace Lanekeep.Client;

public sealed partial class UIOption
{
    const float RowWidth = 620, RowHeight = 76;
    const float RowGap = 4;
    const float SwitchWidth = 196, SwitchHeight = 62;

    public static SceneObject Layout()
    {
        var options = new UIOption();
        return Kit.Popup("PopupOptions", 680, 1130,
                Kit.Title("OPTION_TITLE"),
                Kit.CloseButton(options.callbackBtnClose),
                Kit.Column("Sections", 6,
                        Heading("OPTION_SECTION_SETTINGS"),
                        options.Settings(),
                        Heading("OPTION_SECTION_ACCOUNT"),
                        options.AccountRows(),
                        Heading("OPTION_SECTION_SUPPORT"),
                        options.Support())
                    .Pin(Align.Top, 0, -Theme.PopupHeaderHeight - 6),
                options.DeveloperButtons().Pin(Align.Bottom, 0, -56).Hidden(),
                options.Footer().Pin(Align.Bottom, 0, 16))
            .OnBackdropClick(options.callbackBtnClose)
            .With(
                DocumentPanel.Layout("PanelTerms", "OPTION_TERMS").Bind(out options._goTermsOfService),
                DocumentPanel.Layout("PanelPolicy", "OPTION_PRIVACY").Bind(out options._goPolicy))
            .ClosesOnBack()
            .With(options);
    }

    static SceneObject Heading(TextKey text) => Kit.Text(text, TextStyle.Body.In(Theme.Gold).Left, RowWidth, 38);

    /// <summary>
    /// The frame is made with height 0 and takes its length from the stack: four rows need 4 * 76 +
    /// 3 * 4 = 316 before padding. Arrange applies that at once.
    /// </summary>
    static SceneObject Section(string name, params IEnumerable<SceneObject> rows) =>
        Kit.Inset(name, RowWidth + 20, 0, rows)
            .With(new StackLayout { Spacing = RowGap, Padding = new Padding(0, 8, 0, 8), FitsLength = true })
            .Set<StackLayout>(stack => stack.Arrange());

    static SceneObject Row(string name, string icon, params IEnumerable<SceneObject> children) =>
        Kit.ListRow(name, RowWidth, RowHeight, Kit.Image("Icon", icon, 56, 56).Pin(Align.Left, 14)).With(children);

    static SceneObject RowLabel() => AsRowName(Kit.Label("Name", TextStyle.Body.Left, 0, 0));

    static SceneObject RowName(TextKey text) => AsRowName(Kit.Text(text, TextStyle.Body.Left, 0, 0));

    /// <summary>
    /// Starts at 84, past the icon that ends at 14 + 56 = 70, and stops a switch's width plus a gap
    /// short of the right end, so that a name cannot run under the switch.
    /// </summary>
    static SceneObject AsRowName(SceneObject label) => label.Stretch(84, 8, SwitchWidth + Theme.Gap, 8);

    /// <summary>The button at the right end of a row. Without a caption, the code gives it one.</summary>
    static SceneObject Switch(
        string name, Action onClick, TextKey? caption = null, ButtonLook look = ButtonLook.Secondary)
    {
        var style = TextStyle.Body.Sized(24);
        // A key gives a translated text; without one the label waits for code to write to it, as
        // ProviderRow.Show does with State.
        var label = caption is { } key ? Kit.Text(key, style, 0, 0) : Kit.Label("Text", style, 0, 0);
        return Kit.Button(name, look, onClick, label.Stretch(12, 0, 12, 5))
            .Size(SwitchWidth, SwitchHeight).Pin(Align.Right, -8, 1);
    }

    /// <summary>
    /// Three tiles of 205 with gaps of 12 take 639, within the section width of 640. The registered
    /// pair passes 306 instead, as 2 * 306 + 8 = 620.
    /// </summary>
    static SceneObject Tile(string name, string icon, TextKey caption, Action onClick, float width = 205) =>
        Kit.ToolButton(name, icon, caption, ButtonLook.Quiet, onClick, iconSize: 48, inset: 12, fontSize: 23)
            .Size(width, RowHeight - 2);

    /// <summary>
    /// The sliders take the place of a row name: 280 wide and 64 left of the middle, they span 106
    /// to 386, between the icon and the switch that begins at 416.
    /// </summary>
    SceneObject Settings() =>
        Section("Settings",
            Row("Music", "UI/Option/Music",
                Kit.Slider("SliderMusic", 280, SetMusicVolume).At(-64, 0).Bind(out _sliderBgm),
                Switch("BtnMusic", callbackBtnBgm).Bind(out _btnBgm).Bind(out _txtBgm)),
            Row("Effects", "UI/Option/Speaker",
                Kit.Slider("SliderEffects", 280, volume => Game._fVolumeSound = volume).At(-64, 0).Bind(out _sliderFx),
                Switch("BtnEffects", callbackBtnFx).Bind(out _btnFx).Bind(out _txtFx)),
            Row("Language", "UI/Lobby/IconGlobe",
                RowName("LANGUAGE_TITLE"),
                Switch("BtnLanguage", callbackBtnLanguage).Bind(out _txtLang)),
            Row("Resolution", "UI/Lobby/IconTV",
                RowName("OPTION_RESOLUTION"),
                Kit.Checkbox("ToggleResolution", isOn => Game._bSetResolution = isOn).Pin(Align.Right, -78)
                    .Bind(out _setResolution)));

    /// <summary>
    /// The no-e-mail text and the address share one place, and setEmail shows one of them. Both
    /// provider panels are built here whatever the account, so that every ProviderRow has its parts
    /// before Show is called.
    /// </summary>
    SceneObject AccountRows() =>
        Section("Account",
            Kit.Column("Global", RowGap,
                    RowOf(_global1, "BtnProvider1", callbackBtnGlobal1),
                    RowOf(_global2, "BtnProvider2", callbackBtnGlobal2))
                .Bind(out _goPanelGlobal),
            Kit.Column("Korean", RowGap, MessengerRow(), RowOf(_korean, "BtnPlayService", callbackBtnPlayService))
                .Bind(out _goPanelKor),
            Row("Email", Icons.Mail,
                RowName("OPTION_NO_EMAIL").Bind(out _goChnNoEmail),
                RowLabel().Named("Address").Bind(out txtEmail).Bind(out _goChnEmail),
                Switch("BtnEmail", callbackBtnChangeEmail, "OPTION_CHANGE")),
            Row("Unregistered", "UI/Lobby/IconProfile",
                    RowName("OPTION_OWN_ACCOUNT"),
                    Switch("BtnRegister", callbackBtnRegister, "MEMBER_SIGNUP_BUTTON", ButtonLook.Positive))
                .Bind(out _unregistered),
            Kit.Row("Registered", 8,
                    Tile("BtnPassword", Icons.Lock, "MEMBER_PW_CHANGE_TITLE", callbackBtnResetPassword, width: 306),
                    Tile("BtnLogout", "UI/Option/Door", "OPTION_LOGOUT", callbackBtnLogout, width: 306))
                .Bind(out _registered));

    static SceneObject RowOf(ProviderRow row, string buttonName, Action onClick)
    {
        // The icon is left to ProviderRow.Show, which picks it by provider. Button and State both
        // come from the same switch: its image and its label.
        row.Object = Row("Provider", icon: "",
            RowLabel().Bind(out row.Name),
            Switch(buttonName, onClick).Bind(out row.Button).Bind(out row.State));
        // Looked up by the name that Row gives its icon, so renaming it there breaks this line.
        row.Picture = row.Object.Require<Image>("Icon");
        return row.Object;
    }

    /// <summary>
    /// Both switches lie at the same spot, so only one may be visible at a time.
    /// </summary>
    SceneObject MessengerRow() =>
        Row("Messenger", "UI/Game/Speech",
            RowName("OPTION_MESSENGER"),
            Switch("BtnOrvikLogout", callbackBtnOrvikLogOut, "OPTION_LOGOUT").Bind(out _goSigned),
            Switch("BtnOrvikLogin", callbackBtnOrvikLogIn, "OPTION_LOGIN", ButtonLook.Primary).Bind(out _goUnSigned));

    SceneObject Support() =>
        Kit.Column("Support", 10,
            Kit.Row("Help", 12,
                Tile("BtnCoupon", "UI/Option/Ticket", "OPTION_COUPON", callbackBtnCoupon),
                Tile("BtnHelp", Icons.Info, "OPTION_HELP", callbackBtnHelp),
                Tile("BtnCommunity", Icons.Friends, "OPTION_COMMUNITY", callbackBtnCommunity)),
            Kit.Row("Legal", 12,
                Tile("BtnTerms", "UI/Mission/Scroll", "OPTION_TERMS", callbackBtnTermsOfService),
                Tile("BtnPolicy", Icons.Shield, "OPTION_PRIVACY", callbackBtnPolicy),
                Tile("BtnWithdraw", "UI/Option/Door", "OPTION_WITHDRAW", callbackBtnWithdraw)));

    /// <summary>
    /// The tutorial captions are fixed text, not translation keys, so they are written into the
    /// labels that Switch makes when it gets no caption.
    /// </summary>
    SceneObject DeveloperButtons() =>
        Kit.Row("Developer", 12,
            Switch("BtnDebug", callbackBtnDebug).Bind(out _txtDebug),
            Switch("BtnTutorial1", callbackBtnTutorial1).Set<Label>(caption => caption.Text = "Tutorial 1"),
            Switch("BtnTutorial2", callbackBtnTutorial2).Set<Label>(caption => caption.Text = "Tutorial 2"));

    /// <summary>
    /// The ID starts at 126, after its 120 wide caption, and ends at 386, short of the version text
    /// that begins at 420.
    /// </summary>
    SceneObject Footer() =>
        Kit.Box("Footer", RowWidth, 34,
            Kit.Text("OPTION_PLAYER_ID", TextStyle.Caption.Left, 120, 30).Pin(Align.Left),
            Kit.Label("UserID", TextStyle.Body.Sized(22).Left, 260, 30).Pin(Align.Left, 126).Bind(out _txtUserID),
            Kit.Label("Version", TextStyle.Caption.Right, 200, 30).Pin(Align.Right).Bind(out _txtVersion));
}
