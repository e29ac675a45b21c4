/*
 * Follows match invitations from both ends: the invited player's banner and answer box, and the
 * asker's waiting popup. Invitations run out on their own after about 29 seconds, so the tests
 * place their steps just before or after that moment and count the answers and cancellations sent.
 * Tap adds 0.3 seconds to each step, which belongs in the sums.
 */
namespace Lanekeep.Client.Tests;

public sealed class InvitationTests : SocialTest
{
    const string Ann = "id-Ann";

    [Fact]
    public void TheAnswerBoxGoesOnFromTheBannerStaysAtZeroAndDeclinesOnce()
    {
        ReceiveInvitation();
        Host.RunFor(17.3f);
        Tap("InviteBanner");
        // With the 0.3 seconds of Tap, 17.6 have passed. The box must take over the banner's
        // remaining time; a fresh countdown would show far more than 12.
        Assert.Equal(["12"], Texts("TextTime"));

        Host.RunFor(20);
        Assert.Empty(Sent<C2P_RequestAnswerFriendMatch>());
        Host.Press(Key.Escape);
        // The tap works once the box is gone, and it gives a second refusal the chance to be sent,
        // which Single would catch.
        Tap("TabCommunity");
        Assert.False(Sent<C2P_RequestAnswerFriendMatch>().Single().m_Accept);
    }

    /// <summary>
    /// Opening the friend search drops the invitation but leaves the banner on screen for its full
    /// time, so its end must then send nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AnIgnoredBannerDeclinesUnlessTheSearchHasDroppedIt(bool opensSearch, int refusals)
    {
        ReceiveInvitation();
        if (opensSearch)
            UICommunity.instance!.EventAddFriend();

        Host.RunFor(28.9f);
        Assert.True(Shows("InviteBanner"));
        Host.RunFor(0.3f);
        Assert.False(Shows("InviteBanner"));
        Assert.Equal(refusals, Sent<C2P_RequestAnswerFriendMatch>().Count);
    }

    [Fact]
    public void ThePartyButtonDeclinesABannerAndOpensItsListOnceThatIsConfirmed()
    {
        ReceiveInvitation();
        Tap("BtnMatch2vs2Friend");
        // The list waits for the server to confirm the refusal, and the answer has to name the
        // player who asked.
        Assert.False(Shows("PopupInviteList"));

        Receive(new P2C_ResultAnswerFriendMatch { m_AskUserID = Ann });
        Assert.True(Shows("PopupInviteList"));
        Assert.Equal(InvitationKind.Party, Popups.IsFriendMatch);

        Host.Press(Key.Escape);
        Assert.Equal(InvitationKind.None, Popups.IsFriendMatch);
        Assert.Single(Sent<C2P_ReportCloseFriend>());
    }

    [Fact]
    public void TheAskerIgnoresStrangersAndWithdrawsOnlyWhileTheInvitationRuns()
    {
        Receive(new P2C_ResultAskParty { m_AnswerUserID = Ann });
        // Ben was never asked, so his acceptance must not close the wait for Ann.
        Receive(new P2C_ReportAnswerParty { m_AnswerUserID = "id-Ben", m_Accept = true });
        Assert.True(Shows("PopupInviteWaiting"));
        Host.RunFor(29.2f);
        Assert.False(Shows("PopupInviteWaiting"));
        Assert.Empty(Sent<C2P_ReportCancelAskParty>());

        Receive(new P2C_ResultAskParty { m_AnswerUserID = Ann });
        // The scene changes while the second invitation is still running, and this time a
        // cancellation is due, unlike after the first one ran out.
        Host.Load(BlankScene);
        Assert.Equal(Ann, Sent<C2P_ReportCancelAskParty>().Single().m_AnswerUserID);
    }

    [Fact]
    public void OnlyAWithdrawnPartyIsToldOutsideTheLobby()
    {
        ReceiveInvitation();
        Host.Load(BlankScene);
        Game._eScene = GameMgr.eTypeScene.E_WAITING;

        Receive(new P2C_ReportCancelAskFriendMatch { m_AskUserID = Ann, m_AskNickname = "Ann" });
        Assert.Null(Message);
        Receive(new P2C_ReportCancelAskParty { m_AskUserID = Ann, m_AskNickname = "</color>Ann" });
        List<Letter> letters = [];
        RichText.Parse(Message, readTags: true, letters);
        // The nickname holds a closing colour tag. It must appear as plain letters in the name's
        // colour; read as a tag, it would end the colour early and the coloured run would not
        // match.
        Assert.Equal("</color>Ann", string.Concat(letters.TakeWhile(letter => letter.Color is not null)
            .Select(letter => (char)letter.CodePoint)));
    }

    static void ReceiveInvitation() =>
        Receive(new P2C_ReportAskFriendMatch { m_AskUserID = Ann, m_AskNickname = "Ann" });
}
