/*
 * Builds the signup popup from four inputs and one button, all tied to a single component whose
 * callback reads the inputs when pressed.
 */
namespace Lanekeep.Client;

public sealed partial class UISignup
{
    /// <summary>The popup, hidden, for the lobby to place.</summary>
    public static SceneObject Layout()
    {
        var form = new UISignup();
        // The height follows the number of fields: four give 4 * (108 + 12) + 150 = 630, plus the
        // header.
        return AccountForm.Popup("PopupSignup", "MEMBER_SIGNUP_TITLE",
                Kit.Button("ButtonSignup", "MEMBER_SIGNUP_BUTTON", ButtonLook.Primary, form.callbackBtnSignup),
                AccountForm.Field("InputID", "MEMBER_FIELD_ID", TextFieldMode.Plain, out form._txtSignupID),
                AccountForm.Password("InputPassword", "MEMBER_FIELD_PW", out form._inputSignupPW),
                AccountForm.Password("InputPasswordAgain", "MEMBER_FIELD_PW_AGAIN", out form._inputSignupPW2),
                AccountForm.Field("InputEmail", "MEMBER_FIELD_EMAIL", TextFieldMode.Email, out form._txtSignupEmail))
            .With(form);
    }
}
