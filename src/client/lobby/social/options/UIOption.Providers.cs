/*
 * Shows which provider the account is signed in with and runs the buttons that connect, log in or
 * log out. SetUpAccountPanels, called from OnCreated, picks the Korean or the global panel, and
 * the callbacks read Provider again at each press. Connecting, logging in and logging out all end
 * in BootScene.Start on success, which builds the game anew. Google's play service is apart from
 * this: its login changes no scene, so setPlayServiceState redraws its row in place.
 */
namespace Lanekeep.Client;

// Every change of identity starts the game over, so the provider rows are drawn only once.
public sealed partial class UIOption
{
    const string LogoutFailed = "로그아웃에 실패 하였습니다.";

    readonly ProviderRow _korean = new(), _global1 = new(), _global2 = new();
    SceneObject _goPanelKor = null!, _goPanelGlobal = null!, _goSigned = null!, _goUnSigned = null!;

    /// <summary>
    /// Parsed anew at each read, so it follows the current player. It is null without a player or a
    /// profile, or when the text doesn't parse, and null equals no provider in the comparisons
    /// below.
    /// </summary>
    static PXIdpCode? Provider =>
        Enum.TryParse(PXLocalPlayer.currentPlayer?.idpProfile?.idpCode, ignoreCase: true, out PXIdpCode provider)
            ? provider
            : null;

    /// <summary>
    /// This row serves two states, as SetUpGlobalPanel draws it: a guest may connect Google, and
    /// anyone else is asked about logging out. Null counts as not a guest. A failed log-out says
    /// nothing, since no text is passed.
    /// </summary>
    public void callbackBtnGlobal1()
    {
        if (Provider == PXIdpCode.Guest)
            UIPopupMsg.Ask(Language.Get("LOGIN_CHECK_GOOGLE"), () => Connect(PXIdpCode.Google));
        else
            UIPopupMsg.Ask(Language.Get("ACCOUNT_LOGOUT"), () => LogOut(Game.loadScene, failureText: null));
    }

    /// <summary>
    /// Answers a guest only. Once Google, Facebook or Game Center is connected, SetUpGlobalPanel
    /// hides this row.
    /// </summary>
    public void callbackBtnGlobal2()
    {
        if (Provider == PXIdpCode.Guest)
            UIPopupMsg.Ask(Language.Get("LOGIN_CHECK_FACEBOOK"), () => Connect(PXIdpCode.Facebook));
    }

    public void callbackBtnOrvikLogIn() => Connect(PXIdpCode.Orvik);

    public void callbackBtnOrvikLogOut() =>
        UIPopupMsg.Ask("로그 아웃 하시겠습니까?", () => LogOut(Game.loadScene, LogoutFailed));

    public void callbackBtnPlayService()
    {
        if (PXGoogleGames.isLoggedIn)
            PXGoogleGames.Logout(Report("구글 게임 플레이 서비스에 연결 해제 되었습니다.", "구글 게임 플레이 서비스에 연결 해제 실패 하였습니다."));
        else
            PXGoogleGames.Login(Report("구글 게임 플레이 서비스에 연결 되었습니다.", "구글 게임 플레이 서비스에 연결 실패 하였습니다."));

        // Makes the callback for either direction. The row is redrawn before the notice and after
        // a failure too, from the service's own login state and not from the result.
        Action<PXResult> Report(string success, string failure) => result =>
        {
            setPlayServiceState();
            Game.showNotice(result.isSuccess ? success : failure);
        };
    }

    public void setPlayServiceState() => _korean.Show(PXIdpCode.Google, PXGoogleGames.isLoggedIn);

    /// <summary>Logs in with a provider, trying again for as long as the publisher is out of reach.</summary>
    public void logIn(PXIdpCode code) =>
        PXSessionForCustomUI.Login(code, result =>
        {
            switch (result)
            {
                case { isSuccess: true }:
                    Game.loadSceneAsync(BootScene.Start);
                    break;
                // Starts over with the same provider from inside the callback, so the chain ends
                // at the first result of another kind.
                case { IsConnectionFailure: true }:
                    logIn(code);
                    break;
                case { Code: PXResultCode.Forbidden }:
                    Game.showNotice(UIProvision.ClosedTestText);
                    break;
                case { Code: PXResultCode.UserCanceled }:
                    Game.showNotice("사용자가 로그인 진행 중 취소하였습니다.");
                    break;
                default:
                    UIPopupMsg.createOk("notice", $"{result.code}{result.description}");
                    break;
            }
        });

    /// <summary>
    /// Links a provider to the current session. Results without a case below, such as a cancelled
    /// one, end without a notice.
    /// </summary>
    static void Connect(PXIdpCode provider) =>
        PXSessionForCustomUI.Connect(provider, result =>
        {
            switch (result.Code)
            {
                case PXResultCode.Success:
                    Game.loadSceneAsync(BootScene.Start);
                    break;
                case PXResultCode.NotAuthorized:
                    Game.showNotice("현재 인증이 안되어 있는 경우");
                    break;
                // Must stand before the plain InvalidState case, which would otherwise take
                // Orvik's results as well.
                case PXResultCode.InvalidState when provider == PXIdpCode.Orvik:
                    Game.showNotice("현재 인증 된 IDP가 게스트 인증, 구글 인증, 애플 게임센터 인증이 아닌 경우");
                    break;
                case PXResultCode.InvalidState:
                    Game.showNotice("InvalidState 구글 인증, 애플 게임센터 인증이 아닌 경우");
                    break;
                // The provider's account already belongs to another player, so nothing is linked.
                // Agreeing logs out the current session and returns to the start scene.
                case PXResultCode.AlreadyUsedIDPAccount:
                    UIPopupMsg.Ask(
                        $"{Language.Get("GUEST_LOGIN_NOTICE2")}\n{Language.Get("GUEST_LOGIN_NOTICE3")}",
                        () => LogOut(Game.loadSceneAsync, LogoutFailed));
                    break;
            }
        });

    /// <summary>
    /// The scene is loaded only after a successful log-out, so a failure leaves the player where
    /// they are. A null failureText keeps that failure silent.
    /// </summary>
    static void LogOut(Action<string> loadScene, string? failureText) =>
        PXSessionForCustomUI.Logout(result =>
        {
            if (result.isSuccess)
                loadScene(BootScene.Start);
            else if (failureText is not null)
                Game.showNotice(failureText);
        });

    void SetUpAccountPanels()
    {
        var isKorean = Game.isKorean();
        _goPanelKor.SetActive(isKorean);
        _goPanelGlobal.SetActive(!isKorean);
        if (isKorean)
            SetUpKoreanPanel();
        else
            SetUpGlobalPanel();
        SetUpOwnAccountRows();
    }

    /// <summary>
    /// Exactly one of the two objects is shown. A null Provider counts as unsigned.
    /// </summary>
    void SetUpKoreanPanel()
    {
        setPlayServiceState();
        _goSigned.SetActive(Provider == PXIdpCode.Orvik);
        _goUnSigned.SetActive(Provider != PXIdpCode.Orvik);
    }

    void SetUpGlobalPanel()
    {
        // Guest, Orvik and null fall through to the two offers. With AppleGameCenter, for example,
        // the first row shows it as connected and the second is hidden.
        if (Provider is (PXIdpCode.Facebook or PXIdpCode.Google or PXIdpCode.AppleGameCenter) and { } connected)
        {
            _global1.Show(connected, isConnected: true);
            _global2.Object.SetActive(false);
            return;
        }

        // The order must match the callbacks: callbackBtnGlobal1 connects Google and
        // callbackBtnGlobal2 connects Facebook.
        _global1.Show(PXIdpCode.Google, isConnected: false);
        _global2.Show(PXIdpCode.Facebook, isConnected: false);
    }
}
