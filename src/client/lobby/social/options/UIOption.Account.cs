/*
 * Runs the account rows of the options: e-mail, sign-up, password, logout, coupon and withdrawal.
 * The callbacks open popups, and where there is something to send, the popup's OK handler passes
 * it to NetManager. SetUpOwnAccountRows must run after Layout, since it shows and hides rows that
 * Layout binds.
 */
namespace Lanekeep.Client;

public sealed partial class UIOption
{
    SceneObject _goChnNoEmail = null!, _goChnEmail = null!, _unregistered = null!, _registered = null!;
    Label txtEmail = null!;

    static string OkCaption => Texts.Word("OK");

    /// <summary>Shows the account's e-mail address.</summary>
    public void setEmail()
    {
        // A missing address must be an empty string, as Length would throw on null.
        var address = Game._userData.Mail;
        _goChnNoEmail.SetActive(address.Length == 0);
        _goChnEmail.SetActive(address.Length > 0);
        txtEmail.Text = RichText.Literal(address);
    }

    public void callbackBtnChangeEmail()
    {
        var box = AskFor(Language.Get("MEMBER_EMAIL_INSERT_NOTICE"), NetManager.instance.C2P_RequestChangeMail);
        box._input.Mode = TextFieldMode.Email;
    }

    public void callbackBtnRegister() => UISignup.instance?.show();

    public void callbackBtnResetPassword() => UIChangePassword.instance?.show();

    public void callbackBtnLogout() =>
        UIPopupMsg.Ask(Language.Get("ACCOUNT_LOGOUT"), () =>
        {
            // The stored account goes first, so that the login scene starts without it.
            StoredAccount.LogOut();
            Game.loadScene(BootScene.Login);
        });

    public void callbackBtnCoupon() =>
        UIPopupInput.createOk(UIPopupMsg.NoticeTitle, Language.Get("COUPON_INSERT"), OkCaption).callbackBtnOk +=
            NetManager.instance.C2P_RequestUseCoupon;

    /// <summary>Deletes the account, once the player has typed the word that confirms it.</summary>
    public void callbackBtnWithdraw()
    {
        var word = Language.Get("ORVIK_LEAVE");
        AskFor($"{Language.Get("ORVIK_LEAVE_NOTICE")}\n[{word}]", typed =>
        {
            // The match is exact: other case or an added space gets the error notice, and nothing
            // is sent.
            if (typed == word)
                NetManager.instance.C2P_RequestDelete();
            else
                Game.showNotice(Language.Get("ORVIK_LEAVE_ERROR"));
        });
    }

    static UIPopupInput AskFor(string description, Action<string> onOk)
    {
        var cancel = Texts.Word("CANCEL");
        var box = UIPopupInput.create(UIPopupMsg.NoticeTitle, strMsg: "", description, OkCaption, cancel);
        // Only OK gets a handler, so cancelling sends nothing.
        box.callbackBtnOk += onOk;
        return box;
    }

    void SetUpOwnAccountRows()
    {
        // The stored type is text, so it is compared with the enum member's name. Either the
        // registered or the unregistered row is shown, never both.
        var isRegistered = StoredAccount.CertType == nameof(CDefine.CertType.Quorvane);
        _registered.SetActive(isRegistered);
        _unregistered.SetActive(!isRegistered);
        setEmail();
    }
}
