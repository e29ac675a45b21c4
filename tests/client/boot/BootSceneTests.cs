/*
 * Follows the start of the client from the splash scenes through permissions, configuration and
 * login to loading. Each test sets up the device, web or publisher double, loads a scene and waits
 * for the scene or message that should follow. Time comes from the host, so waits and answers can
 * be measured exactly.
 */
namespace Lanekeep.Client.Tests;

public sealed class BootSceneTests : ClientTest
{
    const string Storage = UIPermission.WRITE_EXTERNAL_STORAGE;
    const string Accounts = UIPermission.GET_ACCOUNTS;

    static LocalPermissions Permissions => (LocalPermissions)Device.Permissions;

    [Fact]
    public void RefusingOnlyTheAccountsPermissionDoesNotStopTheStartAndIsNotAskedAgain()
    {
        // Both permissions are missing, but only the one for accounts will be refused, so storage
        // is granted when asked for.
        Permissions.Withheld.UnionWith([Storage, Accounts]);
        Permissions.Refused.Add(Accounts);
        AskForPermissions();

        Assert.Equal(BootScene.Config, Scenes.ActiveName);
        Assert.Null(Message);
        Assert.False(UIPermission.MustAsk);
    }

    /// <summary>
    /// The time until the refusal decides which message is shown. One that comes at once counts as
    /// given without the player, one after two seconds as the player's own.
    /// </summary>
    [Theory]
    [InlineData(0, "PERMISSION_NOTICE4")]
    [InlineData(2, "PERMISSION_NOTICE3")]
    public void OnlyARefusalByThePlayerCanBeAskedAgain(int secondsToAnswer, string message)
    {
        Permissions.Withheld.Add(Storage);
        Permissions.Refused.Add(Storage);
        Host.Load(BootScene.Permission);
        Scenes.Find<UIPermission>()!.requestPermisssion();
        // The clock moves between the request and the frame that handles the answer, which is what
        // makes the answer look slow.
        Host.Clock.Advance(TimeSpan.FromSeconds(secondsToAnswer));
        Host.Step();

        Assert.Equal(Language.Get(message), Message);
    }

    [Fact]
    public void WithoutPatchingThePatcherStillRemembersThePatchAndTheZone()
    {
        Web.Config.PatchVersion = "7";
        Config.instance.m_bPatch = false;
        Config.instance.Load();
        Await(() => !Config.instance.IsLoading);
        Host.Load(BootScene.Config);

        // The patch version and server type must be set even though the patcher has nothing to do
        // and passes straight on.
        Assert.True(Host.RunUntil(() => Scenes.ActiveName == BootScene.Provision));
        Assert.Equal(("7", "qa"), (Game._strPatch, Device.Publisher.Configuration.ServerType));
    }

    [Theory]
    [InlineData(BootScene.Logo, false, 0.6f)]
    [InlineData(BootScene.Splash, false, 1.5f)]
    [InlineData(BootScene.Splash, true, 0)]
    public void SplashesLeadToTheConfiguration(string scene, bool isRestart, float seconds)
    {
        Game._bAlreadyStarted = isRestart;
        // Taken before the load, so the measured time covers the whole scene. A restart skips the
        // splash, hence its 0 seconds.
        float start = GameTime.Now;
        Host.Load(scene);

        Assert.True(Host.RunUntil(() => Scenes.ActiveName == BootScene.Config));
        Assert.InRange(GameTime.Now - start, seconds, seconds + 0.1f);
    }

    [Fact]
    public void AForbiddenLoginQuitsHoweverItsBoxIsClosed()
    {
        ((OrvikGame)Device.Publisher).Script(PublisherCall.Login, PXResultCode.UserCanceled, PXResultCode.Forbidden);
        Host.Load(BootScene.Provision);

        Host.Tap("BtnFacebook");
        Host.Step();
        // After a cancelled login the waiting sign must be gone, so that the button can be tapped
        // for the second, forbidden try.
        Assert.Null(Scenes.Find("SigningIn"));

        Host.Tap("BtnFacebook");
        Host.Step();
        // Escape closes the box without its button, and the client must quit all the same.
        Host.Press(Key.Escape);
        Assert.True(Device.Application.IsQuitRequested);
    }

    [Fact]
    public void AReplayThatCannotBeLoadedIsNoDeadEnd()
    {
        (UILoading._eType, UILoading._replayData) = (UILoading.eTypeLoading.E_REPLAY, new CReplayData { URL = "gone" });
        Host.Load(BootScene.Loading);

        // The type is reset as soon as the replay fails. Otherwise the next visit to the loading
        // scene would try the same replay again.
        Assert.Equal(UILoading.eTypeLoading.E_NONE, UILoading._eType);
        Host.Step();
        Assert.Equal(Language.Get("NOREPLAYDATA", TextSheet.Error), Message);
        Host.Press(Key.Escape);
        Assert.True(Host.RunUntil(() => Scenes.ActiveName == BootScene.LoadLobby));
    }

    void AskForPermissions()
    {
        Host.Load(BootScene.Start);
        Assert.True(Host.RunUntil(() => Scenes.ActiveName == BootScene.Permission));
        Host.Tap("ButtonNext");
        Host.Tap("ButtonNext");
    }
}
