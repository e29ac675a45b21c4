/*
 * Exercises OrvikGame's login, logout and friend list on a temporary profile. Launch builds a new
 * instance over the same folder, which stands for a restart, so whatever survives must have been
 * stored there. Answers come when GameLoop runs a frame, which Await and IsAuthorised do after
 * each call.
 */
namespace Lanekeep.Platform.Tests;

public sealed class PublisherTests : IDisposable
{
    readonly TempFolder _profile = new();

    public void Dispose() => _profile.Dispose();

    [Fact]
    public void ThePlayerSurvivesRestartsAndLogouts()
    {
        var sdk = Launch();
        Assert.False(IsAuthorised(sdk));
        Await(done => sdk.Login(PXIdpCode.Guest, done));
        var identity = (sdk.CurrentPlayer!.playerId, sdk.AccessToken);

        sdk = Launch();
        Assert.True(IsAuthorised(sdk));
        Await(sdk.Logout);
        Assert.Equal((null, ""), (sdk.CurrentPlayer, sdk.AccessToken));
        Assert.False(IsAuthorised(sdk));

        Await(done => sdk.Login(PXIdpCode.Facebook, done));
        // A different login after the logout gets the same player and token back, so the identity
        // belongs to the profile and not to the provider.
        Assert.Equal(identity, (sdk.CurrentPlayer!.playerId, sdk.AccessToken));
        Assert.Equal(PXIdpCodeString.Facebook, sdk.CurrentPlayer.idpProfile.idpCode);
    }

    [Fact]
    public void FailedCallsChangeNothing()
    {
        var sdk = Launch();
        // Login calls use up these results in order. The refused Connect takes none, and the third
        // login succeeds because the script is empty.
        sdk.Script(PublisherCall.Login, PXResultCode.ServerTimeout, PXResultCode.UserCanceled);

        Assert.Equal(PXResultCode.NotAuthorized, Await(done => sdk.Connect(PXIdpCode.Google, done)).Code);
        Assert.True(Await(done => sdk.Login(PXIdpCode.Guest, done)).IsConnectionFailure);
        Assert.Equal(PXResultCode.UserCanceled, Await(done => sdk.Login(PXIdpCode.Guest, done)).Code);
        Assert.Null(sdk.CurrentPlayer);
        Assert.True(Await(done => sdk.Login(PXIdpCode.Guest, done)).isSuccess);
    }

    [Fact]
    public void FriendsComeInPagesWithTheTotal()
    {
        (int Total, string Names) page = default;
        // The 1 is an offset and the 5 a maximum: of three friends Al is skipped and two are left,
        // yet the total remains 3.
        Launch().LoadInvitableFriends(1, 5, (_, total, friends) =>
            page = (total, string.Join(' ', friends.Select(friend => friend.nickname))));
        GameLoop.RunFrame(0);

        Assert.Equal((3, "Bo Cy"), page);
    }

    OrvikGame Launch() =>
        new(new DeviceSettings { MessengerFriends = ["Al", "Bo", "Cy"] }, new FileSecureStorage(_profile.Root));

    bool IsAuthorised(OrvikGame sdk)
    {
        bool authorised = false;
        sdk.Start((_, answer) => authorised = answer);
        GameLoop.RunFrame(0);
        return authorised;
    }

    PXResult Await(Action<Action<PXResult>> call)
    {
        PXResult? result = null;
        call(answer => result = answer);
        // The answer must not arrive inside the call itself, only in the frame that follows.
        Assert.Null(result);
        GameLoop.RunFrame(0);
        return Assert.IsType<PXResult>(result);
    }
}
