namespace Lanekeep.Journeys;

public sealed class InvitationJourneys
{
    const string Friendly = "BtnFriendMatch";
    const string Party = "BtnMatch2vs2Friend";

    [Fact]
    public void InvitationsAreRefusedWithdrawnAndLeftToExpire()
    {
        using var journey = new Journey();
        var (alice, bob) = TwoFriends(journey);

        alice.Invite(Friendly);
        alice.Screenshot("waiting");
        bob.Screenshot("banner");
        bob.Answer("BtnCancel");
        alice.HearOf("Bob");

        bob.Invite(Party);
        alice.Screenshot("banner");
        alice.Tap("InviteBanner");
        alice.Screenshot("answer");
        bob.Screenshot("waiting");
        bob.Tap("PopupInviteWaiting/BtnCancel");
        alice.HearOf("Bob");
        Assert.False(alice.Shows("PopupInviteAnswer"));

        // An open answer box never declines by itself, so it is the server that ends this one.
        alice.Invite(Party);
        bob.Tap("InviteBanner");
        bob.Screenshot("answer");
        journey.Speed = 8;
        bob.HearOf("Alice");
        alice.WaitUntilGone("PopupInviteWaiting");
        Assert.DoesNotContain(nameof(Packet_C2P.C2P_ReportCancelAskParty), alice.SentPackets);
    }

    [Fact]
    public void FriendsFightEachOtherAndThenSideBySide()
    {
        using var journey = new Journey(settings => settings with { MatchSec = 15, ComputerSeatAfterSec = 1 });
        var (alice, bob) = TwoFriends(journey);
        Game[] both = [alice, bob];

        alice.Invite(Friendly);
        bob.Answer("BtnAccept");
        journey.Speed = 3;
        foreach (var game in both)
        {
            game.WaitForBattle();
            Assert.Contains("Loading", game.ScenesPassed(), StringComparison.Ordinal);
        }

        foreach (var game in both)
        {
            game.WaitForResult();
            game.LeaveResult();
        }

        journey.Speed = 1;
        bob.Invite(Party);
        alice.Answer("BtnAccept");
        foreach (var game in both)
            game.WaitForBattle(BattleScene.Team);
        Assert.Equal(bob.Read(() => PlayMgr.instance._teamID), alice.Read(() => PlayMgr.instance.MateID));
    }

    static (Game Alice, Game Bob) TwoFriends(Journey journey)
    {
        var alice = journey.LaunchUndisturbed("Alice");
        var bob = journey.LaunchUndisturbed("Bob", SocialSteps.Speaking(SystemLanguage.Korean));
        journey.Befriend("Alice", "Bob");
        return (alice, bob);
    }
}
