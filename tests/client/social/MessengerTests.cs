/*
 * Checks the messenger's invitation window with 250 friends, F0 to F249, spread over pages of 99,
 * 99 and 52. Pages, thumbnails and invitations finish some frames after they are asked for, so the
 * tests step the host in between and deliberately change page or close the window while work is
 * under way.
 */
namespace Lanekeep.Client.Tests;

public sealed class MessengerTests() : SocialTest(new DeviceSettings
{
    Language = SystemLanguage.English,
    MessengerFriends = [.. Enumerable.Range(0, 250).Select(number => $"F{number}")],
    MessengerPictureUrl = "http://pictures.invalid/{0}.png",
})
{
    static UIOrvikInvite Screen => UIOrvikInvite.instance!;

    [Fact]
    public void OnlyTheLastPageAskedForIsFilled()
    {
        Screen.show();
        // The next page is asked for before the first has had a frame to arrive, so names of page
        // one must not turn up among F99 to F197.
        Screen.callbackBtnNext();
        Host.Step(2);
        Assert.Equal(["2/3"], Texts("TextPage"));
        Assert.Equal(Enumerable.Range(99, 99).Select(number => $"F{number}"), Texts("PopupMessenger/TextName"));

        Tap("BtnNext");
        Host.Step(2);
        Assert.Equal(52, Texts("PopupMessenger/TextName").Length);
        Assert.False(Shows("BtnNext"));
    }

    [Fact]
    public void AFriendStaysLockedForThirtyOneDaysFromTheStartOfTheDay()
    {
        // The clock is moved to half past midnight. F0, invited 30 days ago, stays locked. F1 was
        // invited at 12:30 on the day 31 days back: counted from that day's start it is free,
        // counted from the hour it would be locked until noon.
        Host.Clock.Advance(SClock.UtcNow.Date.AddHours(24.5) - SClock.UtcNow);
        Receive(new P2C_ResultOrvikInvite { m_InviteeID = "friend-F0", m_InviteDate = SClock.UtcNow.AddDays(-30) });
        Game._invitedList["friend-F1"] = SClock.UtcNow.AddDays(-31).AddHours(12);
        Screen.show();
        Host.Step(2);

        Assert.Equal([false, true], HeadlessHost.FindShown("BtnInviteFriend").Take(2)
            .Select(button => button.Require<Button>().Interactable));
    }

    [Fact]
    public void ThumbnailsGoOnPastAFailedDownloadAHidingAndAChangeOfPage()
    {
        var picture = Directory.EnumerateFiles(Content, "*.png", SearchOption.AllDirectories).First();
        // Both pictures belong to the second page, and the downloads for the other friends fail.
        // The queue has to get past those failures and resume on the same page after the window is
        // reopened.
        Web.Files["F100.png"] = Web.Files["F140.png"] = File.ReadAllBytes(picture);
        Screen.show();
        Host.Step(6);
        Screen.callbackBtnNext();
        Host.Step(10);
        Screen.callbackBtnClose();
        Host.Step();
        Screen.show();
        Host.RunFor(6);

        var plain = Resources.LoadSprite("UI/Social/Avatar");
        Assert.Equal(["friend-F100", "friend-F140"], HeadlessHost.FindShown("Thumbnail")
            .Where(thumbnail => thumbnail.Require<Image>().Sprite != plain)
            .Select(thumbnail => thumbnail.Parent!.Name));
    }

    [Fact]
    public void AnInvitationCountsThoughItsPageWasLeftMeanwhile()
    {
        PXSessionForCustomUI.Login(PXIdpCode.Orvik, callback: null);
        Receive(new P2C_ReportOrvikInviteList());
        Screen.show();
        Host.Step(2);

        Scenes.Find<ListOrvikFriend>()!.callbackBtnInvite();
        // The page turns before the messenger has answered the invitation, so the request must
        // remember F0 rather than read whoever is in the row by then.
        Screen.callbackBtnNext();
        Host.Step(2);
        Assert.Equal("friend-F0", Sent<C2P_RequestOrvikInvite>().Single().m_InviteeID);
    }

    // Both refusals show a message, but the monthly one is still reported to the server as an
    // invitation.
    [Theory]
    [InlineData(PXResultCode.ExceedDailyUsage, 0)]
    [InlineData(PXResultCode.ExceedMonthlyUsage, 1)]
    public void OfTheMessengersRefusalsOnlyTheMonthlyLimitCounts(PXResultCode code, int counted)
    {
        PXSessionForCustomUI.Login(PXIdpCode.Orvik, callback: null);
        ((OrvikGame)Device.Publisher).Script(PublisherCall.Invite, code);
        Receive(new P2C_ReportOrvikInviteList());
        Screen.show();

        Tap("friend-F0/BtnInviteFriend");
        Host.Step(2);
        Assert.NotNull(Message);
        Assert.Equal(counted, Sent<C2P_RequestOrvikInvite>().Count);
    }
}
