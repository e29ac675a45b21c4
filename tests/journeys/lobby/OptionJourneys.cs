/*
 * Exercises the options popup: sound and language, coupons, support pages, withdrawal, sign-up,
 * passwords and linked accounts. The tests open the popup with BtnOption and reopen it whenever an
 * action has closed it or sent the client back to the title. Enter, ChangePassword and
 * ReopenAfterStartingOver hold the shared tap sequences; the first two do not wait for an outcome,
 * so the caller checks it. Results are read from the client's texts and scenes, from the packets
 * it sent, or from the account on the server.
 */
namespace Lanekeep.Journeys;

public sealed class OptionJourneys
{
    [Fact]
    public void SoundAndLanguageAreKeptAfterARestart()
    {
        using var journey = new Journey();
        var game = journey.LaunchVeteran();

        game.Tap("BtnOption");
        game.Screenshot("english");
        game.Tap("BtnMusic");
        game.Press(Key.Escape);
        game.WaitUntilGone("PopupOptions");
        // The client is killed as soon as the popup is gone, so the music setting has to be stored
        // by then.
        game.Kill();
        game.Start();

        game.Tap("BtnOption");
        Assert.Equal(game.Translate("BGM_OFF", TextSheet.Word), game.TextOf("BtnMusic"));
        // Dragging as far as the effects button takes the slider to its maximum. The last
        // assertion expects 1 even though the effects are then switched off, so switching off must
        // not reset the volume.
        game.Drag("SliderEffects", game.PointOf("BtnEffects"));
        game.Tap("BtnEffects");
        game.Tap("BtnLanguage");
        game.Screenshot("languages");
        game.Tap("Language_KO");
        game.Tap("PopupMsg/ButtonOK");
        // Confirming a new language sends the client through the title back to the lobby.
        game.WaitForScene(BootScene.Title);
        game.WaitForScene("Lobby");
        game.Kill();
        game.Start();

        game.Tap("BtnOption");
        game.Screenshot("korean");
        Assert.Equal("KO", game.Read(() => Language.Current));
        // Translate is asked again after the change, so the same key now stands for the Korean
        // text.
        Assert.Equal(game.Translate("BGM_OFF", TextSheet.Word), game.TextOf("BtnMusic"));
        Assert.Equal(game.Translate("FX_OFF", TextSheet.Word), game.TextOf("BtnEffects"));
        Assert.Equal(1, game.Read(() => Pilot.Current.Await("SliderEffects").Require<Slider>().Value));
    }

    [Fact]
    public void ACouponPaysOnceAndTheSupportPagesOpen()
    {
        using var journey = new Journey();
        var game = journey.LaunchVeteran("Alice");
        int gems = game.Gems();

        game.Tap("BtnOption");
        game.Tap("BtnHelp");
        game.Tap("BtnTerms");
        game.Tap("BtnCommunity");
        // The addresses come in the order of the three taps. They are unescaped first because the
        // mail's line breaks and spaces are percent-encoded.
        Assert.Collection(
            game.OpenedAddresses.Select(Uri.UnescapeDataString),
            mail => Assert.Contains("\nNickname : Alice\nInfo : ", mail),
            terms => Assert.Equal($"{journey.Server.Url}config/terms.en.txt", terms),
            forum => Assert.StartsWith("http", forum));

        Enter(game, "BtnCoupon", "WELCOME");
        // An accepted coupon closes the options, whereas the refused one further down leaves them
        // open.
        game.WaitUntilGone("PopupOptions");
        game.Tap("RewardMail/BtnCollect");
        game.WaitUntil(() => GameMgr.instance._userData.Cash == gems + 100);

        game.Tap("BtnOption");
        Enter(game, "BtnCoupon", "WELCOME");
        game.WaitForMessage("USEDCOUPON", TextSheet.Error);
        Assert.True(game.Shows("PopupOptions"));
        // The balance is still the starting amount plus 100, so the second attempt paid nothing.
        Assert.Equal(gems + 100, game.Gems());
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Korean)]
    public void EveryBoxCanBeLeftWithoutSendingAnything(SystemLanguage language)
    {
        using var journey = new Journey(name: $"Boxes{language}");
        var game = journey.LaunchUndisturbed("Alice", SocialSteps.Speaking(language));
        game.Tap("BtnOption");
        // Answers still under way are awaited before the baseline is counted.
        game.WaitForAnswers();
        var requests = Requests();

        OpenAndLeave("BtnCoupon", "PopupInputOk", "ButtonClose");
        OpenAndLeave("BtnWithdraw", "PopupInput", "ButtonCancel");
        OpenAndLeave("BtnEmail", "PopupInput", "ButtonCancel");
        OpenAndLeave("BtnRegister", "PopupSignup", "ButtonClose");
        OpenAndLeave("BtnLanguage", "PopupLanguage", "ButtonClose");
        if (language == SystemLanguage.Korean)
            OpenAndLeave("BtnPolicy", "PanelPolicy", "ButtonClose");
        else
            OpenAndLeave("BtnProvider1", "PopupMsg", "ButtonCancel");

        // The password box is opened by calling its callback directly, not by tapping a button.
        game.Do(() => UIOption.instance!.callbackBtnResetPassword());
        game.Screenshot("password");
        game.Tap("PopupChangePassword/ButtonClose");

        Assert.True(game.Shows("PopupOptions"));
        Assert.Equal(requests, Requests());

        // Only packets whose names begin with C2P_Request count, so other traffic does not upset
        // the comparison.
        int Requests() => game.SentPackets.Count(name => name.StartsWith("C2P_Request", StringComparison.Ordinal));

        // Opens the box twice, because it must close both by its own button and by Escape.
        void OpenAndLeave(string button, string box, string exit)
        {
            game.Tap(button);
            game.Screenshot(button);
            game.Tap($"{box}/{exit}");
            game.WaitUntilGone(box);
            game.Tap(button);
            game.WaitFor(box);
            game.Press(Key.Escape);
            game.WaitUntilGone(box);
        }
    }

    [Fact]
    public void AWithdrawalIsTakenBackAtTheNextLogin()
    {
        using var journey = new Journey();
        var game = journey.LaunchVeteran("Alice");

        game.Tap("BtnOption");
        Enter(game, "BtnWithdraw", "delete");
        game.WaitForMessage("ORVIK_LEAVE_ERROR");
        // The lower-case word is turned down by the client itself, so no delete request may have
        // left it.
        Assert.DoesNotContain("C2P_RequestDelete", game.SentPackets);

        Enter(game, "BtnWithdraw", "DELETE");
        game.WaitForScene(BootScene.Provision);
        // A withdrawal also clears the player ID on the device, and the guest login that follows
        // brings Alice's account back with its deleted mark removed.
        Assert.Empty(game.PlayerId);

        game.LogInAsGuest();
        game.Acknowledge("DELETEDUSER", TextSheet.Error);
        game.WaitForScene("Lobby");
        game.WaitForText("Alice");
        Assert.False(journey.ReadAccount(game, player => player.Data.Deleted));
    }

    [Fact]
    public void AGuestSignsUpAndChangesPasswordAndAddress()
    {
        const string First = "first-secret", Second = "second-secret";
        using var journey = new Journey();
        var game = journey.LaunchVeteran();

        game.Tap("BtnOption");
        game.Tap("BtnRegister");
        game.Type("PopupSignup/InputID", "alice");
        game.Type("PopupSignup/InputPassword", First);
        game.Type("PopupSignup/InputPasswordAgain", First);
        game.Screenshot("sign-up");
        game.Tap("ButtonSignup");
        game.Tap("PopupMsg/ButtonOK");
        ReopenAfterStartingOver(game);

        game.Tap("BtnPassword");
        // A wrong old password leaves the popup open, so the next call can type into it without
        // opening it again.
        ChangePassword(game, from: "a-guess", to: Second);
        game.WaitForMessage("WRONGPASSWORD", TextSheet.Error);
        ChangePassword(game, from: First, to: Second);
        game.WaitUntilGone("PopupChangePassword");
        game.Tap("PopupMsg/ButtonOK");

        Enter(game, "BtnEmail", "alice@example.org");
        game.Acknowledge("MEMBER_EMAIL_INSERT_SUCCESS");
        Assert.Equal("alice@example.org", game.TextOf("Email/Address"));
        game.Screenshot("registered");

        game.Tap("BtnLogout");
        game.Acknowledge("ACCOUNT_LOGOUT");
        game.WaitForScene(BootScene.Login);
        // Second is the password in force at this point, since First was replaced above.
        game.AssertKeptSecret(Second);
    }

    [Fact]
    public void AGuestConnectsAProviderAndLogsOut()
    {
        using var journey = new Journey();
        var game = journey.LaunchVeteran();

        game.Tap("BtnOption");
        game.Tap("BtnProvider2");
        game.Acknowledge("LOGIN_CHECK_FACEBOOK");
        ReopenAfterStartingOver(game);
        game.Screenshot("connected");
        // After connecting through the second button, the first one shows the connection and the
        // second is gone. Tapping the first now logs out.
        Assert.Equal(game.Translate("OPTION_CONNECTED", TextSheet.Word), game.TextOf("BtnProvider1"));
        Assert.False(game.Shows("BtnProvider2"));

        game.Tap("BtnProvider1");
        game.Acknowledge("ACCOUNT_LOGOUT");
        game.WaitForScene(BootScene.Provision);
    }

    [Fact]
    public void AKoreanPlayerReadsTheTermsInTheGameAndConnectsTheServices()
    {
        using var journey = new Journey();
        var game = journey.LaunchVeteran(device: new DeviceSettings { Language = SystemLanguage.Korean });

        game.Tap("BtnOption");
        game.Tap("BtnTerms");
        // The panel can exist before its text is laid out, so the wait is for a height above zero.
        game.WaitUntil(() => Pilot.Current.Await("PanelTerms/Document").Rect.Height > 0);
        game.Screenshot("terms");
        game.Press(Key.Escape);
        game.Tap("BtnPlayService");
        game.WaitForText("연결 되었습니다");
        Assert.Equal(game.Translate("OPTION_CONNECTED", TextSheet.Word), game.TextOf("BtnPlayService"));

        game.Tap("BtnOrvikLogin");
        ReopenAfterStartingOver(game);
        game.WaitFor("BtnOrvikLogout");
        game.Screenshot("connected");
        // In Korean the terms open in a panel of the game, so no outside address may have been
        // requested.
        Assert.Empty(game.OpenedAddresses);
    }

    /// <summary>
    /// The coupon, withdrawal and email boxes share the same input path and OK button, so one
    /// helper serves them.
    /// </summary>
    static void Enter(Game game, string button, string text)
    {
        game.Tap(button);
        game.Type("Frame/Input", text);
        game.Screenshot(button);
        game.Tap("ButtonOK");
    }

    static void ChangePassword(Game game, string from, string to)
    {
        game.Type("PopupChangePassword/InputOldPassword", from);
        game.Type("PopupChangePassword/InputPassword", to);
        game.Type("PopupChangePassword/InputPasswordAgain", to);
        game.Tap("ButtonChange");
        game.Tap("PopupMsg/ButtonOK");
    }

    /// <summary>
    /// The title must be awaited first: the client starts from the lobby, and waiting for the lobby
    /// alone could succeed before the restart has begun.
    /// </summary>
    static void ReopenAfterStartingOver(Game game)
    {
        game.WaitForScene(BootScene.Title);
        game.WaitForScene("Lobby");
        game.Tap("BtnOption");
    }
}
