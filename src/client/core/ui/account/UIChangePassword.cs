namespace Lanekeep.Client;

/// <summary>The lobby's popup for changing the account's password. Only the server judges the old one.</summary>
public sealed partial class UIChangePassword : Component
{
    TextField _inputOldPW = null!, _inputNewPW = null!, _inputNewPW2 = null!;

    /// <summary>Set by the lobby, since the popup is hidden until it is needed.</summary>
    public static UIChangePassword? instance { get; set; }

    public void show() => SetActive(true);

    public void hide() => SetActive(false);

    protected override void OnDisabled() => _inputOldPW.Text = _inputNewPW.Text = _inputNewPW2.Text = "";

    public void callbackBtnChangePassword()
    {
        if (!AccountInput.CheckNewPassword(_inputNewPW.Text, _inputNewPW2.Text))
            return;

        // The text has a place for the password, which is never shown.
        var question = Language.Get("MEMBER_PW_CHANGE_NOTICE").Replace("{0}", "", StringComparison.Ordinal);
        UIPopupMsg.Ask(question, onOkChangePassword);
    }

    public void onOkChangePassword() =>
        NetManager.instance.C2P_RequestChangePassword(_inputOldPW.Text, _inputNewPW.Text);
}
