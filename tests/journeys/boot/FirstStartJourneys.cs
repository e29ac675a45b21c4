/*
 * Takes new players through the first start: terms, permissions, the ways to log in and the
 * creation of an account. The tests script the publisher or the device before the client starts,
 * then tap through the boot scenes with the shared steps of BootSteps. Where a password or token
 * is involved, AssertKeptSecret comes last, because it closes the game before it searches the log
 * and the profile.
 */
namespace Lanekeep.Journeys;

public sealed class FirstStartJourneys
{
    [Fact]
    public void ANewPlayerBecomesAGuestAndComesBackToTheSameAccount()
    {
        using var journey = new Journey();
        var game = journey.Launch();

        game.Tap("BtnView1");
        // The label may not exist yet or may still be empty. A missing one compares as false, so
        // the wait simply goes on.
        game.WaitUntil(() => Scenes.Find("txtView1")?.Require<Label>().Text.Length > 0);
        game.Screenshot("terms");
        game.Tap("View1/BtnOK");
        game.LogInAsGuest();
        string userId = game.WaitForAccount();
        // The token has to be read while the game runs, since the search for it at the end happens
        // after the game is closed.
        string token = game.Read(() => PXSession.accessToken);
        game.WaitForScene("GameTutorial");
        Assert.Equal("_Start Config Patcher Provision Title GameTutorial", game.ScenesPassed());

        game.Close();
        string[] cached =
            Directory.GetFiles(Path.Combine(game.ProfileFolder, "bundles"), "*", SearchOption.AllDirectories);
        // ToArray fixes the times before the second start. The later Select reads them from the
        // disk again, so a bundle that was written anew would show up as a difference.
        var downloadTimes = cached.Select(File.GetLastWriteTimeUtc).ToArray();
        game.Start();

        Assert.Equal(userId, game.WaitForAccount());
        // Provision is missing this time, because the terms were agreed to in the first run. Only
        // the beginning is compared, as the scene after Title may or may not have been reached.
        Assert.StartsWith("_Start Config Patcher Title", game.ScenesPassed(), StringComparison.Ordinal);
        Assert.Equal(downloadTimes, cached.Select(File.GetLastWriteTimeUtc));
        game.AssertKeptSecret(token);
    }

    [Fact]
    public void AKoreanPlayerGrantsPermissionsSeesTheSplashAndMustAgree()
    {
        using var journey = new Journey();
        // The permission is withheld before the start, so that the client finds it missing when it
        // first looks.
        var game = journey.Launch(new DeviceSettings { Language = SystemLanguage.Korean }, () =>
            ((LocalPermissions)Device.Permissions).Withheld.Add(UIPermission.WRITE_EXTERNAL_STORAGE));

        game.Tap("ButtonNext");
        game.WaitForMessage("PERMISSION_NOTICE2");
        game.Tap("ButtonNext");
        game.WaitForScene(BootScene.Splash);
        game.Screenshot("splash");

        // One toggle is not enough: the guest login is refused with a notice until BtnAllProvision
        // has agreed to everything.
        game.Tap("Toggle1");
        game.Tap("BtnGuest");
        game.Acknowledge("TERM_NOAGREE_NOTICE", TextSheet.String);
        game.Tap("BtnAllProvision");
        game.Screenshot("agreed");
        game.Tap("BtnOrvikLogin");

        game.WaitForAccount();
        Assert.Equal(PXIdpCodeString.Orvik, game.Read(() => PXLocalPlayer.currentPlayer?.idpProfile.idpCode));
    }

    [Fact]
    public void ThePublishersFailuresAreToldAndRetried()
    {
        using var journey = new Journey();
        var game = journey.Launch(beforeStart: () =>
        {
            var publisher = (OrvikGame)Device.Publisher;
            // Each call gets two failures in a row. Those of the login surface below as
            // 23InvalidState and then as CONNECTION_ERROR.
            publisher.Script(PublisherCall.Start, PXResultCode.ServerTimeout, PXResultCode.Unknown);
            publisher.Script(PublisherCall.Login, PXResultCode.InvalidState, PXResultCode.NetworkFailure);
        });

        game.WaitFor("ConnectError");
        game.Screenshot("no-connection");
        game.WaitForText("99");
        game.Press(Key.Escape);

        game.Tap("BtnFacebook");
        game.WaitForText("23InvalidState");
        game.Tap("ButtonOK");
        game.Tap("BtnPlayService");
        game.WaitForMessage("CONNECTION_ERROR");
        game.Screenshot("signing-in");
        // No tap follows the connection message, so the account can only arrive if the client
        // tries again by itself.
        game.WaitForAccount();
    }

    [Fact]
    public void TheOwnAccountScreenSignsUpAndKeepsThePasswordSecret()
    {
        const string Password = "hunter2-lanes";
        using var journey = new Journey();
        var game = journey.LaunchVeteran();
        game.Do(() => Scenes.Load(BootScene.Login));

        game.Tap("ButtonShowSignup");
        game.Type("InputID", "alice");
        game.Type("InputPassword", Password);
        // Only the first password field is filled, so this attempt must end in a message. The same
        // button works once the second field matches.
        game.Tap("ButtonSignup");
        game.Acknowledge("MEMBER_CHECK_PW_ALERT3", TextSheet.Error);
        game.Type("InputPassword2", Password);
        game.Screenshot("sign-up");
        game.Tap("ButtonSignup");

        game.WaitUntil(() => StoredAccount.AccountID == "alice");
        Assert.True(journey.OnServer(world => world.Players.FindByOwnId("alice") is not null));
        // The password may be kept in the secure storage, while the check at the end forbids it in
        // the log and in the profile's files.
        Assert.Equal(Password, game.Read(() => Device.SecureStorage.Get("Password")));

        game.WaitForScene("Lobby");
        game.Do(() => Scenes.Load(BootScene.Login));
        game.Tap("ButtonShowLogin");
        game.Screenshot("log-in");
        game.Tap("ButtonFindPassword");
        game.Type("PopupInput/Input", "nobody");
        game.Screenshot("forgotten");
        game.Tap("PopupInput/ButtonOK");
        game.Acknowledge("ACCOUNTNOTFOUND", TextSheet.Error);
        game.Type("InputID", "alice");
        // The name alone is not enough either. The login has to complain before the password is
        // typed.
        game.Tap("ButtonLogin");
        game.Acknowledge("LOGIN_CHECK_PW_ALERT2", TextSheet.Error);
        game.Type("InputPassword", Password);
        game.Tap("ButtonLogin");
        game.WaitForScene("Lobby");
        Assert.False(game.Shows("PopupMsg"));
        game.AssertKeptSecret(Password);
    }
}
