/*
 * Drives the own-account scene. The guest and login buttons store the account and load the title
 * scene, whose first frame starts the connection, while signup and password recovery send their
 * requests to the gate server from here. ShowOnly keeps at most one of the two panels open.
 */
namespace Lanekeep.Client;

/// <summary>The own-account screen: log in, sign up, play as a guest or ask for a forgotten password.</summary>
public sealed partial class UILogin : Component
{
    SceneObject _goSignup = null!;
    SceneObject _goLogin = null!;
    TextField _txtSignupID = null!;
    TextField _txtSignupEmail = null!;
    TextField _inputSignupPW = null!;
    TextField _inputSignupPW2 = null!;
    TextField _inputLoginID = null!;
    TextField _inputLoginPW = null!;

    public void callbackBtnShowLogin() => ShowOnly(_goLogin);

    public void callbackBtnShowSignup() => ShowOnly(_goSignup);

    public void callbackBtnGuestLogin()
    {
        StoredAccount.Remember(CDefine.CertType.Guest);
        GameMgr.instance.loadScene(BootScene.Title);
    }

    /// <summary>
    /// Input that the check refuses ends the call, so the stored account stays as it was and the
    /// player remains on this screen.
    /// </summary>
    public void callbackBtnLogin()
    {
        if (!AccountInput.CheckLogin(_inputLoginID.Text, _inputLoginPW.Text))
            return;

        StoredAccount.Remember(CDefine.CertType.Quorvane, _inputLoginID.Text, _inputLoginPW.Text);
        GameMgr.instance.loadScene(BootScene.Title);
    }

    public void callbackBtnSignup()
    {
        if (!AccountInput.CheckSignup(_txtSignupID.Text, _inputSignupPW.Text, _inputSignupPW2.Text))
            return;

        // The request is handed over together with the connection attempt, so no earlier
        // connection is needed here.
        NetManager.instance.ConnectGateServer(new C2G_RequestCreateAccount
        {
            m_AccountID = _txtSignupID.Text,
            m_Password = _inputSignupPW.Text,
            m_Mail = _txtSignupEmail.Text,
        });
    }

    public void callbackBtnFindPassword()
    {
        var box = UIPopupInput.create(
            UIPopupMsg.NoticeTitle,
            Language.Get("ENTER_ID"),
            Language.Get("LOGIN_CHECK_EMAIL_MESSAGE3"),
            Texts.Word("REQUEST_PW_BUTTON"),
            Texts.Word("CANCEL"));
        // The box is only opened here; the request goes out when its OK callback delivers the
        // typed account id.
        box.callbackBtnOk += onOkRequestPassword;
    }

    public void onOkRequestPassword(string strAccountID) =>
        NetManager.instance.ConnectGateServer(new C2G_RequestForgotPassword { m_AccountID = strAccountID });

    protected override void OnCreated()
    {
        ShowOnly(null);
        GameMgr.instance.loadTable();
    }

    /// <summary>
    /// Compares each panel with the wanted one: _goLogin shows login and hides signup, while null
    /// equals neither bound panel and so hides both.
    /// </summary>
    void ShowOnly(SceneObject? panel)
    {
        _goLogin.SetActive(panel == _goLogin);
        _goSignup.SetActive(panel == _goSignup);
    }
}
