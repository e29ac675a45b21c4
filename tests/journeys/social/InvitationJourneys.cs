/*
 * Ends an invitation in three ways: the invited player refuses, the inviter withdraws, or nobody
 * acts and it runs out. Each ending must close the popups and tell the other player by name before
 * the next invitation starts.
 */
namespace Lanekeep.Journeys;

public sealed class InvitationJourneys
{
    [Fact]
    public void InvitationsAreRefusedWithdrawnAndLeftToExpire()
    {
        using var journey = new Journey();
        var (alice, bob) = journey.LaunchTwoFriends();

        alice.Invite(SocialSteps.Friendly);
        alice.Screenshot("waiting");
        bob.Screenshot("banner");
        bob.Answer("BtnCancel");
        alice.HearOf("Bob");

        bob.Invite(SocialSteps.Party);
        alice.Screenshot("banner");
        alice.Tap("InviteBanner");
        alice.Screenshot("answer");
        bob.Screenshot("waiting");
        bob.Tap("PopupInviteWaiting/BtnCancel");
        alice.HearOf("Bob");
        // The withdrawal must also close the answer box that Alice had already opened.
        Assert.False(alice.Shows("PopupInviteAnswer"));

        // An open answer box never declines by itself, so it is the server that ends this one.
        alice.Invite(SocialSteps.Party);
        bob.Tap("InviteBanner");
        bob.Screenshot("answer");
        bob.HearOf("Alice");
        alice.WaitUntilGone("PopupInviteWaiting");
        // Alice's waiting box has gone without her client sending a cancellation.
        Assert.DoesNotContain(nameof(Packet_C2P.C2P_ReportCancelAskParty), alice.SentPackets);
    }
}
