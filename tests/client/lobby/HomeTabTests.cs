/*
 * Checks the home tab and the screens reached from it: chest status, tabs, reward calendar,
 * nickname entry, the waiting scene and the loading tips. Tests set Account first, enter the
 * scene, tap controls by name and let simulated time pass with Host.RunFor. Assertions look at
 * shown labels and at the requests that reached the server.
 */
namespace Lanekeep.Client.Tests;

public sealed class HomeTabTests : LobbySceneTest
{
    [Fact]
    public void TheChestPanelFollowsAChestFromLockedToReadyAndStaysReady()
    {
        Account.GachaList[0].ID = 3;
        Account.GachaList[2].ID = 2;
        EnterLobby();
        // The other four slots hold the empty marker, so only the two chests set above are
        // counted.
        Assert.Equal("Chests: 2", TextOf("BtnBox/Status"));
        Assert.Equal(4, HeadlessHost.FindShown("BtnBox/Slot").Count());

        Account.GachaList[2].Opened = true;
        // The half second keeps the label steady: with 3.5 seconds left, less the moment the test
        // takes, the status rounds down to "3s".
        Account.GachaList[2].OpenDate = SClock.UtcNow.AddSeconds(3.5);
        UIHome.instance!.resetBoxInfo();
        Assert.Equal("3s", TextOf("BtnBox/Status"));
        Assert.False(Shows("ReadyChest"));

        Host.RunFor(4);
        Assert.True(Shows("ReadyChest"));

        // A refresh after the chest is ready must not restart the countdown. Running for more than
        // a second gives a once-a-second update time to overwrite the status.
        UIHome.instance.resetBoxInfo();
        Host.RunFor(1.1f);
        Assert.True(Shows("ReadyChest"));
        Assert.Equal(Language.Get("OPEN_CHEST", TextSheet.Word), TextOf("BtnBox/Status"));
    }

    [Fact]
    public void EveryTabButTheCommunityReportsThatTheFriendsAreClosed()
    {
        EnterLobby();
        Host.Tap("TabCommunity");
        Assert.Empty(Sent<C2P_ReportCloseFriend>());

        Host.Tap("TabStages");
        // The second tap hits a tab that is already open and still sends its own report, hence two
        // in total.
        Host.Tap("TabStages");
        Assert.Equal(2, Sent<C2P_ReportCloseFriend>().Count);
        Assert.False(Shows("BtnBattle"));
    }

    /// <summary>
    /// The step counts the days before today, and today adds a tick once it is claimed: step 3
    /// claimed gives 3 + 1 = 4 ticks, while step 10 unclaimed gives 10.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(3, true, 4)]
    [InlineData(10, false, 10)]
    public void TheCalendarTicksOffTheClaimedDays(int step, bool isTodayClaimed, int ticks)
    {
        (Account.DailyRewardStep, Account.DailyRewardFinish) = (step, isTodayClaimed);
        EnterLobby();
        Host.Tap("BtnDailyReward");

        Assert.Equal(ticks, HeadlessHost.FindShown("DailyReward/Checked").Count());
        Assert.Equal(!isTodayClaimed, Shows("BtnClaim"));
        Assert.Equal(("20", "x13"), (TextOf("Day2/Count"), TextOf("Day3/Count")));
    }

    [Fact]
    public void ABannedNicknameIsNotSentAndARefusedOneIsAskedForAgain()
    {
        // An empty nickname together with this tutorial step makes the lobby ask for a name.
        Account.Nickname = "";
        Account.TutorialStep = (int)GameMgr.eTypeTutorial.E_OPEN_BOX1;
        EnterLobby();
        var field = Scenes.Find("InputNickname")!.Require<TextField>();

        field.Text = DBBanWordTable.instance.GetAt(0)!.BanWord;
        Host.Tap("BtnNickname");
        Assert.Equal(Language.Get("NICKNAMEBANNED", TextSheet.Error), Message);
        // A banned word is caught on the client, so the server gets no request. A duplicate can
        // only be found by the server, whose refusal empties the field and keeps it open.
        Assert.Empty(Sent<C2P_RequestNickname>());
        Host.Tap("PopupMsg/ButtonOK");

        field.Text = "Taken";
        Host.Tap("BtnNickname");
        Assert.Equal("Taken", Assert.Single(Sent<C2P_RequestNickname>()).m_Nickname);
        Receive(new P2C_ResultNickname { m_Result = (ushort)Result.NicknameDuplicated });
        Assert.Equal("", field.Text);
        Assert.True(Shows("InputNickname"));
    }

    /// <summary>
    /// The offer appears between 59.5 and 60.5 seconds of waiting. Nothing is sent until the player
    /// confirms, and after that the message does not come back.
    /// </summary>
    [Fact]
    public void ALongSearchOffersOnceToGiveUp()
    {
        Host.Load("Waiting");
        Host.RunFor(59.5f);
        Assert.Null(Message);

        Host.RunFor(1);
        Assert.Empty(Sent<C2P_RequestMatchDrop>());
        Host.Tap("PopupMsg/ButtonOK");
        Assert.Single(Sent<C2P_RequestMatchDrop>());
        Host.RunFor(1);
        Assert.Null(Message);
    }

    /// <summary>
    /// Numbers up to 20 pick a tip common to all levels. Above that, 20 is subtracted within the
    /// set for the level, so 39 at level 7 gives 39 - 20 = 19 in STEP2. Level 8 already uses STEP3.
    /// </summary>
    [Theory]
    [InlineData(3, 20, "TIP_ALL_20")]
    [InlineData(3, 21, "TIP_STEP1_1")]
    [InlineData(7, 39, "TIP_STEP2_19")]
    [InlineData(8, 30, "TIP_STEP3_10")]
    public void TipsSuitThePlayersLevel(int level, int number, string key) =>
        Assert.Equal(key, UITip.KeyOf(level, number));
}
