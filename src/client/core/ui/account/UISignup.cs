using System.Globalization;

namespace Lanekeep.Client;

/// <summary>The lobby's popup in which a guest gets an account of their own.</summary>
public sealed partial class UISignup : Component
{
    TextField _txtSignupID = null!, _inputSignupPW = null!, _inputSignupPW2 = null!, _txtSignupEmail = null!;

    /// <summary>Set by the lobby, since the popup is hidden until it is needed.</summary>
    public static UISignup? instance { get; set; }

    public void show() => SetActive(true);

    protected override void OnDisabled() => _inputSignupPW.Text = _inputSignupPW2.Text = "";

    public void callbackBtnSignup()
    {
        if (!AccountInput.CheckSignup(_txtSignupID.Text, _inputSignupPW.Text, _inputSignupPW2.Text))
            return;

        var question = string.Format(
            CultureInfo.InvariantCulture,
            Language.Get("GUEST_MEMBER_CHANGE_NOTICE"),
            GameMgr.instance._userData.Nickname,
            _txtSignupID.Text);
        UIPopupMsg.Ask(question, onOkCreateAccount);
    }

    public void onOkCreateAccount() =>
        NetManager.instance.C2P_RequestCreateAccount(_txtSignupID.Text, _inputSignupPW.Text, _txtSignupEmail.Text);
}
