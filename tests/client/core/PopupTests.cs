/*
 * Drives message boxes, notices, the language chooser and the account forms the way a player does,
 * by tapping, typing and pressing keys. Place puts a layout into the scene and Host finds controls
 * by name, so the names used here have to match those in the layouts. Results are read from
 * callbacks, from the objects still active and from the requests recorded by Sent.
 */
namespace Lanekeep.Client.Tests;

public sealed class PopupTests : ClientTest
{
    /// <summary>
    /// The tap has to come first, since typed text goes to the field that has the focus.
    /// </summary>
    void Fill(string field, string text)
    {
        Host.Tap(field);
        Host.Type(text);
    }

    /// <summary>
    /// Returns the panel's object rather than the component, because the back key test watches
    /// ActiveSelf.
    /// </summary>
    SceneObject Panel(BackGame.eTypeBack kind, int order = 0) =>
        Place<BackGame>(new SceneObject("Panel").With(new BackGame { _eBack = kind, _order = order })).Object;

    [Theory]
    [InlineData("ButtonOK", "ok")]
    [InlineData("ButtonCancel", "cancel")]
    public void ABoxBlocksTheScreenAndRunsOneButtonsHandlersOnce(string button, string expected)
    {
        Place<Button>(Kit.Button("Behind", "OK", ButtonLook.Quiet, null).At(0, 500));
        var ran = "";
        var box = UIPopupMsg.Ask(Language.Get("GAME_EXIT"), () => ran += "ok");
        box.callbackBtnCancel += () => ran += "cancel";
        Screenshot("popup-message");
        Assert.Null(HeadlessHost.FindTappable("Behind"));

        Host.Tap(button);
        // The box has already been answered, so this second call must add nothing: "ok" must not
        // grow to "okok", nor "cancel" to "cancelok".
        box.onOk();

        Assert.Equal((expected, false), (ran, box.IsAlive));
    }

    [Fact]
    public void DuringTheTutorialEveryPopupGoesAboveIt()
    {
        // This flag decides the parent under which a popup is created, so it must be set before
        // the box.
        PlayMgr.instance._bTutorial = true;
        var box = UIPopupMsg.createOkBig("Title", NetManager.GetErrorText((ushort)Result.SystemError));
        Screenshot("popup-big");

        Assert.Same(ParentObject.findParent(ParentObject.eTypeObject.E_POPUP_TUTORIAL), box.Object.Parent);
        // With a single button, the button belongs in the middle of the screen; half a unit of
        // rounding is allowed.
        Assert.Equal(Screen.Centre.X, box._goBtnOk.Rect.ScreenCentre.X, tolerance: 0.5f);
    }

    [Fact]
    public void AnInputBoxGivesWhatWasTyped()
    {
        string? typed = null;
        UIPopupInput.create("Notice", "Enter your ID.", "We will mail you a new password.", "Send", "Back")
            .callbackBtnOk += text => typed = text;
        // The text is typed without tapping the field, so the box must have given it the focus by
        // the end of this frame.
        Host.Step();
        Host.Type("aldric");
        Screenshot("popup-input");
        Host.Tap("ButtonOK");

        Assert.Equal("aldric", typed);
    }

    [Fact]
    public void ANoticeLetsTouchesThroughAndRestartsWhenShownAgain()
    {
        Place<Button>(Kit.Button("Behind", "OK", ButtonLook.Quiet, null).At(0, 220));
        var notice = UINotice.create("First", 1);
        // The first showing lasted 1 second and is over by now, so the call below has to bring the
        // same notice back.
        Host.RunFor(1.3f);
        notice.show(NetManager.GetErrorText((ushort)Result.OverflowAskFriend), 1);
        Screenshot("popup-notice");
        Assert.NotNull(HeadlessHost.FindTappable("Behind"));

        // Timing starts afresh with the second show: still active after 1 second, gone by 1.3.
        Host.RunFor(1);
        Assert.True(notice.Object.ActiveSelf);
        Host.RunFor(0.3f);
        Assert.False(notice.Object.ActiveSelf);
    }

    [Fact]
    public void TheFloatingNoticeHidesItself()
    {
        var banner = Place<UIFloatingNotice>(UIFloatingNotice.Layout());
        banner._txtMsg.Text = "The server closes for maintenance in ten minutes. Finish your battles!";
        banner.show();
        Host.RunFor(2);
        Screenshot("popup-floating");

        Assert.True(banner.Object.ActiveSelf);
        // The banner hides without any call from the test; RunUntil gives false if that does not
        // happen within its limit.
        Assert.True(Host.RunUntil(() => !banner.Object.ActiveSelf));
    }

    [Fact]
    public void TheBackKeyClosesBoxesThenPanelsFromTheTopThenOffersToQuit()
    {
        var (low, high) = (Panel(BackGame.eTypeBack.E_CLOSE, 1), Panel(BackGame.eTypeBack.E_CLOSE, 3));
        // The box is answered by the first press, while both panels stay open. The second press
        // then closes the panel with order 3 before the one with order 1.
        UIPopupMsg.Tell("Hello");
        (string?, bool, bool) Back()
        {
            Host.Press(Key.Escape);
            return (Message, low.ActiveSelf, high.ActiveSelf);
        }

        Assert.Equal((null, true, true), Back());
        Assert.Equal((null, true, false), Back());

        // A panel that does nothing swallows the key, so the low panel behind it stays open.
        var guard = Panel(BackGame.eTypeBack.E_DO_NOTHING);
        Assert.Equal((null, true, false), Back());

        // With this kind the same panel lets the press through to the quit question, still without
        // closing the low panel.
        guard.Require<BackGame>()._eBack = BackGame.eTypeBack.E_NON_CLOSE;
        Assert.Equal((Language.Get("GAME_EXIT"), true, false), Back());
        Host.Tap("ButtonOK");
        Assert.True(Device.Application.IsQuitRequested);
    }

    [Fact]
    public void ChoosingALanguageAsksFirstAndThenGoesThroughTheTitle()
    {
        Place<UILanguage>(UILanguage.Layout()).show();
        Screenshot("popup-language");
        Host.Tap("Language_KO");
        Host.Tap("ButtonCancel");
        // Cancelling must leave the stored language alone and the chooser open, since the next tap
        // uses it again.
        Assert.Equal("EN", GameLanguages.Preferred);

        Host.Tap("Language_KO");
        Host.Tap("ButtonOK");
        Assert.Equal(("KO", "Title"), (GameLanguages.Preferred, Scenes.ActiveName));
    }

    /// <summary>
    /// Checks run in a fixed order: empty ID, space in the ID, passwords that differ, space in the
    /// password. Each row mends the fault of the row before, so row three, with both password
    /// faults, reports the mismatch, and row four reports the space.
    /// </summary>
    [Theory]
    [InlineData("", "a b", "c", "LOGIN_CHECK_ID_ALERT1")]
    [InlineData("a b", "a b", "c", "MEMBER_CHECK_ID_ALERT3")]
    [InlineData("ab", "a b", "c", "MEMBER_CHECK_PW_ALERT3")]
    [InlineData("ab", "a b", "a b", "MEMBER_CHECK_PW_ALERT2")]
    public void ASignUpReportsItsFirstFault(string id, string password, string repeated, string fault)
    {
        Assert.False(AccountInput.CheckSignup(id, password, repeated));
        Assert.Equal(Language.Get(fault, TextSheet.Error), Message);
    }

    [Fact]
    public void AGuestSignsUp()
    {
        LogIn();
        Place<UISignup>(UISignup.Layout()).show();
        Host.RunFor(0.3f);
        Fill("InputID", "aldric");
        Fill("InputPassword", "hunter2");
        Fill("InputPasswordAgain", "hunter2");
        Fill("InputEmail", "aldric@keep.invalid");
        Screenshot("popup-signup");
        Host.Tap("ButtonSignup");
        // The form asks for confirmation first; the request is counted after this second tap.
        Host.Tap("ButtonOK");

        var request = Assert.Single(Sent<C2P_RequestCreateAccount>());
        Assert.Equal(
            ("aldric", "hunter2", "aldric@keep.invalid"), (request.m_AccountID, request.m_Password, request.m_Mail));
    }

    [Fact]
    public void APasswordChangesWithoutEverBeingShown()
    {
        LogIn();
        var form = UIChangePassword.instance = Place<UIChangePassword>(UIChangePassword.Layout());
        form.show();
        Host.RunFor(0.3f);
        Fill("InputOldPassword", "hunter2");
        Fill("InputPassword", "hunter3");
        Fill("InputPasswordAgain", "hunter3");
        Screenshot("popup-password");
        Host.Tap("ButtonChange");
        // Both passwords begin with "hunter", so one search covers the old and the new, and it
        // runs while the confirmation box is on screen too.
        Assert.DoesNotContain(Scenes.FindAll<Label>(), label => label.Text.Contains("hunter"));
        Host.Tap("ButtonOK");

        var request = Assert.Single(Sent<C2P_RequestChangePassword>());
        Assert.Equal(("hunter2", "hunter3"), (request.m_CurPassword, request.m_NewPassword));
        // The server's answer, not the tap, stores the new password and closes the form.
        Receive(new P2C_ResultChangePassword { m_Password = "hunter3" });
        Assert.Equal(("hunter3", false), (Device.SecureStorage.Get("Password"), form.Object.ActiveSelf));
    }
}
