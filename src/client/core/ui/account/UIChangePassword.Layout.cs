/*
 * Builds the password popup around one component: three password inputs fill its fields, and the
 * button calls its check.
 */
namespace Lanekeep.Client;

public sealed partial class UIChangePassword
{
    /// <summary>The popup, hidden, for the lobby to place.</summary>
    public static SceneObject Layout()
    {
        // Made before the popup, since the button's callback and the out arguments need an
        // instance; With then attaches that same one.
        var form = new UIChangePassword();
        return AccountForm.Popup("PopupChangePassword", "MEMBER_PW_CHANGE_TITLE",
                Kit.Button(
                    "ButtonChange", "MEMBER_PW_CHANGE_BUTTON", ButtonLook.Primary, form.callbackBtnChangePassword),
                AccountForm.Password("InputOldPassword", "MEMBER_FIELD_OLD_PW", out form._inputOldPW),
                AccountForm.Password("InputPassword", "MEMBER_FIELD_NEW_PW", out form._inputNewPW),
                AccountForm.Password("InputPasswordAgain", "MEMBER_FIELD_PW_AGAIN", out form._inputNewPW2))
            .With(form);
    }
}
