/*
 * Runs the publisher logins of the terms screen. The provider buttons lead to logIn, which notes
 * the provider, shows the signing-in notice and leaves the result to OnLoginAnswered. Success
 * starts the server connection and loads the title scene, while a connection failure leads to
 * retry, which uses the noted provider again.
 */
namespace Lanekeep.Client;

public sealed partial class UIProvision
{
    const float RetrySeconds = 4;
    public const string ClosedTestText = "CBT기간동안 허용된 유저외에는 인증이 불가능 할 수 있습니다.";

    /// <summary>The provider of the last attempt.</summary>
    static PXIdpCode _code;

    public void callbackBtnOrvikLogin()
    {
        if (checkAgreement())
            logIn(PXIdpCode.Orvik);
    }

    public void callbackBtnGuestLogin()
    {
        // Only Korean players need both ticks for guest play; for others the check is skipped, and
        // its message with it.
        if (GameMgr.instance.isKorean() && !checkAgreement())
            return;

        UIPopupMsg.Ask(Language.Get("GUEST_LOGIN_NOTICE"), () => logIn(PXIdpCode.Guest));
    }

    public void callbackBtnFacebook() => logIn(PXIdpCode.Facebook);

    public void callbackBtnPlayService() => logIn(PXIdpCode.Google);

    public void callbackBtnGameCenter() => logIn(PXIdpCode.AppleGameCenter);

    public void logIn(PXIdpCode code)
    {
        _code = code;
        _goTitle.SetActive(true);
        PXSessionForCustomUI.Login(code, OnLoginAnswered);
    }

    public void retry() => logIn(_code);

    public void OnOkExit() => Device.Application.Quit();

    void OnLoginAnswered(PXResult result)
    {
        // The answer comes by callback and may arrive after this screen is gone, when its widgets
        // can no longer be used.
        if (!IsAlive)
            return;

        switch (result)
        {
            case { isSuccess: true }:
                NetManager.instance.ReliableConnect(PXLocalPlayer.currentPlayer?.playerId, PXSession.accessToken);
                Scenes.Load(BootScene.Title);
                break;
            case { IsConnectionFailure: true }:
                UIStart.ShowConnectionNotice();
                // A repeated failure ends up here again, so attempts go on about 4 seconds after
                // each failed answer until the outcome changes.
                Delay(RetrySeconds, retry);
                break;
            case { Code: PXResultCode.Forbidden }:
                var box = UIPopupMsg.Tell(ClosedTestText);
                // Both ways of closing the box quit the game.
                box.callbackBtnOk += OnOkExit;
                box.callbackBtnCancel += OnOkExit;
                break;
            case { Code: PXResultCode.UserCanceled }:
                // Hiding the notice returns the player to the login buttons for another choice.
                _goTitle.SetActive(false);
                break;
            default:
                UIPopupMsg.createOk("notice", $"{result.code}{result.description}");
                break;
        }
    }
}
