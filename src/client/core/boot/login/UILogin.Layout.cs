/*
 * Builds the own-account scene: a title picture, a column of choices, and two popups for login and
 * signup. The component is made first, so that the panel methods can bind their input fields and
 * button callbacks into it. Both popups come from Form, and ShowOnly decides which of them is
 * visible.
 */
namespace Lanekeep.Client;

public sealed partial class UILogin
{
    const float PanelWidth = 620;
    const float FieldWidth = 560;

    /// <summary>
    /// The panels are bound as a whole, since ShowOnly switches each popup together with its
    /// fields.
    /// </summary>
    [Scene(BootScene.Login)]
    static IEnumerable<SceneObject> Layout()
    {
        var ui = new UILogin();
        return BootKit.Scene(ui,
            BootKit.TitlePicture(lift: 90),
            Kit.Column("Choices", 14,
                Kit.Row("Accounts", Theme.Gap,
                    Kit.Button("ButtonShowLogin", "OWN_LOGIN", ButtonLook.Secondary, ui.callbackBtnShowLogin),
                    Kit.Button("ButtonShowSignup", "OWN_SIGNUP", ButtonLook.Positive, ui.callbackBtnShowSignup)),
                Kit.Button("ButtonGuest", "LOGIN_AS_GUEST", ButtonLook.Primary, ui.callbackBtnGuestLogin).Size(500, 92))
            .Pin(Align.Bottom, 0, 40),
            ui.LoginPanel().Bind(out ui._goLogin),
            ui.SignupPanel().Bind(out ui._goSignup));
    }

    SceneObject LoginPanel() =>
        Form("PanelLogin", "OWN_LOGIN", height: 410,
            Kit.ButtonRow(
                Kit.Button("ButtonFindPassword", "OWN_FORGOT", ButtonLook.Quiet, callbackBtnFindPassword),
                Kit.Button("ButtonLogin", "OWN_LOGIN", ButtonLook.Primary, callbackBtnLogin)),
            Kit.Field("InputID", "OWN_ID", FieldWidth).Bind(out _inputLoginID),
            PasswordField("InputPassword", "OWN_PASSWORD").Bind(out _inputLoginPW));

    /// <summary>
    /// The password is entered twice; callbackBtnSignup passes both entries to the check before it
    /// sends one of them.
    /// </summary>
    SceneObject SignupPanel() =>
        Form("PanelSignup", "OWN_SIGNUP", height: 580,
            Kit.ButtonRow(Kit.Button("ButtonSignup", "OWN_SIGNUP", ButtonLook.Primary, callbackBtnSignup)),
            Kit.Field("InputID", "OWN_ID", FieldWidth).Bind(out _txtSignupID),
            PasswordField("InputPassword", "OWN_PASSWORD").Bind(out _inputSignupPW),
            PasswordField("InputPassword2", "OWN_PASSWORD_AGAIN").Bind(out _inputSignupPW2),
            Kit.Field("InputMail", "OWN_MAIL", FieldWidth, TextFieldMode.Email).Bind(out _txtSignupEmail));

    /// <summary>
    /// Gives both panels the same frame. The close button calls ShowOnly(null), which hides both.
    /// The fields hang from the top edge, so their offset is negative: down past the header and one
    /// gap more.
    /// </summary>
    SceneObject Form(string name, TextKey title, float height, SceneObject buttons, params SceneObject[] fields) =>
        Kit.Popup(name, PanelWidth, height,
            Kit.Title(title),
            Kit.CloseButton(() => ShowOnly(null)),
            Kit.Column("Fields", 16, fields).Pin(Align.Top, 0, -Theme.PopupHeaderHeight - Theme.Gap),
            buttons)
        .ClosesOnBack();

    static SceneObject PasswordField(string name, TextKey hint) =>
        Kit.Field(name, hint, FieldWidth, TextFieldMode.Password);
}
