/*
 * Follows ranked matches from the search through battle, settlement and replay, and checks what
 * happens when a player drops, returns late or meets a failing match. MeetAsync and Enter bring
 * clients into a match, AttackAsync lets the first player win or time run out, and packets,
 * accounts and recordings show the outcome. Slots number the players of a match: 0 and 1 oppose
 * each other, and in a team match 2 sides with 0. Game time moves only when a test passes it, so
 * searches, contracts and settlements fall at exact moments. Some tests change the server's
 * settings midway, and the change applies to what follows.
 */
using MatchType = Global.CDefine.MatchType;

namespace Lanekeep.Server.Tests;

public sealed class RankedBattleTests : BattleTest
{
    [Fact]
    public async Task TwoPeopleFightOneRejoinsBothAreSettledAndTheReplayLoads()
    {
        var ann = await JoinAsync("ann", Champion);
        // The medals tell the two apart in the match report and leave Bob enough to lose his full
        // share.
        var bob = await JoinAsync("bob", player => player.Data.RankingData.Medal = 101);
        var match = await MeetAsync(ann, bob);
        Assert.Equal([1, 101], match.m_UserDataList.Select(profile => profile.RankingData.Medal));
        bob.Succeed(new C2P_RequestContract { m_UnitID = FirstUnit });
        // A contract alone provides no unit to send; one has to be created first.
        Assert.Equal(Result.ShortUnit, bob.Outcome(new C2P_RequestSpawn { m_UnitID = FirstUnit }));
        // Sent only so that the recording can be checked for leaving it out.
        bob.Send(new C2P_ReportEmoticon { m_TeamOnly = true });
        bob.Dispose();
        Assert.Equal(1, ann.Take<P2C_ReportMatchLeave>().m_UserIdx);

        bob = LogIn("bob");
        Assert.True(bob.Take<P2C_ReportMatchSuccess>().m_Reconnect);
        await PassAsync(2);
        // Until Bob says that he is ready, the running battle stays silent and he is not sent to
        // the lobby.
        Assert.DoesNotContain(bob.Drain(), packet => packet is P2C_ReportLobby or P2C_ReportSpawn);
        bob.Succeed(new C2P_RequestMatchReady { m_Reconnect = true });
        // The ready request is answered with the state so far: his one contract, and as many
        // spawns as Ann has seen.
        var picture = bob.Drain();
        Assert.Single(picture.OfType<P2C_ResultContract>());
        Assert.Equal(ann.Drain().OfType<P2C_ReportSpawn>().Count(), picture.OfType<P2C_ReportSpawn>().Count());

        var end = await AttackAsync(ann);
        Assert.Equal(0, end.m_WinnerIdx);
        // Ann rises from 1 to 36 medals and earns 25 gold; Bob falls from 101 to 76 and earns
        // none.
        Assert.Equal([(36, 25), (76, 0)], end.m_Statistics.Select(result => (result.Medal, result.Money)));
        Assert.Equal(ann.Data.Money + 25, ann.TakeValue(Value.Money));
        Assert.Equal(end.m_Statistics[0].GachaID, ann.Take<P2C_ReportAddGacha>().m_GachaData.ID);
        Assert.Equal(2, ann.Inbox.OfType<P2C_ReportDailyMissionCount>().Count());
        // The loser's medal report and chest must arrive before the end report, so whatever
        // follows that report is cut off.
        var beforeTheEnd = bob.Drain().TakeWhile(packet => packet is not P2C_ReportMatchEnd).ToList();
        Assert.Single(beforeTheEnd.OfType<P2C_ReportValue>(), report => report.m_ValueType == nameof(Value.Medal));
        Assert.Equal(Chests.LoseChest, Assert.Single(beforeTheEnd.OfType<P2C_ReportAddGacha>()).m_GachaData.ID);

        // The list and the recording must come from disk after a restart, which also requires a
        // new login.
        await Server.RestartAsync();
        var listed = Assert.Single(LogIn("bob").Ask<P2C_ResultReplayList>(new C2P_RequestReplayList()).m_ReplayList);
        // AttackAsync sends six waves, each a single unit.
        Assert.Equal(6, listed.ReplayUserList[0].Statistics.TotalSpawn[FirstUnit]);
        var entries = (await DownloadAsync(listed)).ReplayDataList;
        // Gives the slot of each recorded packet of one type, in recording order.
        IEnumerable<int> SlotsOf<T>() => entries.Where(entry => entry.GetPacket() is T).Select(entry => entry.UserIdx);
        Assert.Equal([0, 1], SlotsOf<P2C_ReportMana>());
        // Bob contracted before he left and Ann only when she attacked, so slot 1 comes first.
        Assert.Equal([1, 0], SlotsOf<P2C_ResultContract>());
        Assert.Equal([0], SlotsOf<P2C_ResultSpawn>().Distinct());
        // A slot of -1 marks packets that belong to no single player; a spawn is recorded once in
        // that way, not once for each viewer.
        Assert.Equal([-1], SlotsOf<P2C_ReportSpawn>().Distinct());
        Assert.Empty(SlotsOf<P2C_ReportEmoticon>());
        Assert.IsType<P2C_ReportTime>(entries[^1].GetPacket());
    }

    [Fact]
    public async Task ComputersFillATeamMatchAfterTheWaitAndPeopleFaceEachOther()
    {
        var ann = await JoinAsync("ann");
        var bob = await JoinAsync("bob");
        ann.Succeed(Search(MatchType.Team));
        bob.Succeed(Search(MatchType.Team));
        // One second short of the wait there must be no match; the next second completes it.
        await PassAsync(Settings.ComputerSeatAfterSec - 1);
        Assert.DoesNotContain(ann.Drain(), packet => packet is P2C_ReportMatchSuccess);

        await PassAsync(1);
        Assert.Equal(["ann", "bob"], Nicknames(Enter(ann, bob))[..2]);
        await PassAsync(10);
        // Slot 2 is the computer on Ann's side, whose contract she is told about as a teammate.
        Assert.Equal(2, ann.Take<P2C_ReportTeamContract>().m_UserIdx);
    }

    [Fact]
    public async Task ARequestThatIsAMomentEarlyWaitsAndAnEarlierOneIsRefused()
    {
        var ann = await JoinAsync("ann");
        await MeetAsync(ann);
        var create = new C2P_RequestCreate { m_UnitID = FirstUnit };
        ann.Succeed(new C2P_RequestContract { m_UnitID = FirstUnit });
        Assert.Equal(Result.TechTreeError, ann.Outcome(create));

        // A quarter of a second before the contract completes, both requests are held back without
        // an answer instead of being refused.
        await PassAsync(Prices.ContractSec - 0.25);
        ann.Send(create);
        ann.Send(new C2P_RequestSpawn { m_UnitID = FirstUnit });
        Assert.Empty(ann.Drain().OfType<PlayAnswer>());

        // Half a second takes the clock a quarter past completion. Both are then answered with
        // success, and the spawn can only succeed because the create was handled first.
        await PassAsync(0.5);
        Assert.Equal([0, 0], ann.Drain().OfType<PlayAnswer>().Select(answer => (int)answer.m_Result));
    }

    [Fact]
    public async Task ADropLeavesTheQueueOrCancelsTheMatchThatItCrossed()
    {
        var ann = await JoinAsync("ann");
        var bob = await JoinAsync("bob");
        // A drop is accepted even when there is no search to leave.
        ann.Succeed(new C2P_RequestMatchDrop());
        ann.Succeed(Search());
        Assert.Equal(Result.PassMinorError, ann.Outcome(Search()));
        ann.Succeed(new C2P_RequestMatchDrop());
        await PassAsync(10);
        Assert.DoesNotContain(ann.Drain(), packet => packet is P2C_ReportMatchSuccess);

        ann.Succeed(Search());
        bob.Succeed(Search());
        // The match is found here but nobody is ready yet, so Ann's drop crosses it and cancels it
        // for Bob.
        await PassAsync(0.1);
        ann.Succeed(new C2P_RequestMatchDrop());
        bob.Take<P2C_ReportMatchCancel>();

        // A late request finds no match, and the player is free again.
        bob.Send(new C2P_RequestMatchReady());
        bob.Succeed(Search());
    }

    [Fact]
    public async Task ASearchNeedsAKnownKindADeckAndAFinishedTutorial()
    {
        var ann = await JoinAsync("ann");
        // A kind that is only the end marker of the enum, a number in place of a name, and a deck
        // index one past the last.
        C2P_RequestMatch[] malformed =
            [Search(MatchType.Max), new() { m_MatchType = "0" }, new() { m_MatchType = "Team", m_DeckIdx = MaxDeck }];

        Assert.All(malformed, request => Assert.Equal(Result.PacketError, ann.Outcome(request)));
        // This login skips JoinAsync and its preparation, so the account is still a new one.
        Assert.Equal(Result.MatchImpossible, LogIn("newcomer").Outcome(Search()));
    }

    [Fact]
    public async Task APlayerWhoIsNotBackInTimeIsSettledAndSentToTheLobby()
    {
        var ann = await JoinAsync("ann", player =>
        {
            Champion(player);
            // One match beyond the daily limit leaves the win without gold, and the filled slots
            // below leave no room for a chest.
            player.Data.TodayMatch = GameData.Defines.MaxMatchReward + 1;
            player.Data.GachaList.Take(DefaultGacha).ToList().ForEach(slot => slot.ID = 2);
        });
        var bob = await JoinAsync("bob", player => player.Data.RankingData.Medal = 11);
        await MeetAsync(ann, bob);
        // Bob logs in again but never sends the ready request, so he does not count as back in the
        // match.
        bob = LogIn("bob");

        var result = (await AttackAsync(ann)).m_Statistics[0];

        // A chest ID of -2 means that no slot was free, unlike the -1 of a battle that gives no
        // chest.
        Assert.Equal((0, -2), (result.Money, result.GachaID));
        bob.Take<P2C_ReportMatchCancel>();
        Assert.DoesNotContain(bob.Drain(), packet => packet is P2C_ReportMatchEnd);
        // A loss took 25 medals from 101 in the first test; from 11 it stops at 1.
        Assert.Equal(1, (await AccountOf(bob)).User.RankingData.Medal);
    }

    [Fact]
    public async Task AMatchThatFailsIsCancelledUnpaidWhileAnotherGoesOn()
    {
        var ann = await JoinAsync("ann", Champion);
        var bob = await JoinAsync("bob");
        var cat = await JoinAsync("cat");
        var dan = await JoinAsync("dan");
        await MeetAsync(ann, bob);
        await MeetAsync(cat, dan);

        // With no chest to draw, paying a winner throws.
        Server.Configure(settings => settings with { VictoryChests = [] });
        // The failing match closes Ann's session, so her client reaches the end of the stream
        // while it waits for the result.
        await Assert.ThrowsAsync<EndOfStreamException>(() => AttackAsync(ann));

        bob.Take<P2C_ReportMatchCancel>();
        // Neither Cat nor Dan attacks, so their match runs out as a draw (-1) and needs no victory
        // chest.
        Assert.Equal(-1, cat.Take<P2C_ReportMatchEnd>().m_WinnerIdx);
        ann = LogIn("ann");
        ann.Take<P2C_ReportLobby>();
        // Nothing of the failed settlement may remain: medals and gold are as they were at the
        // start.
        Assert.Equal((1, Settings.StartingGold), (ann.Data.RankingData.Medal, ann.Data.Money));
    }

    [Fact]
    public async Task HighlightsComeInPagesOfTheirTierUntilTheyAreTooOldToPlay()
    {
        Server.Configure(settings => settings with { MinHighlights = 6 });
        var ann = await JoinAsync("ann");
        // Asks for one page of tier 2 highlights, starting at the given index.
        P2C_ResultReplayList Page(int begin) => ann.Ask<P2C_ResultReplayList>(
            new C2P_RequestReplayList { m_TVReplay = true, m_Tier = 2, m_BeginIdx = begin });

        P2C_ResultReplayList[] pages = [Page(0), Page(5)];
        // Six highlights make a page of five and a page of one, and both report the full count.
        Assert.Equal([(6, 5), (6, 1)], pages.Select(page => (page.m_TotalCount, page.m_ReplayList.Count)));
        var recording = await DownloadAsync(pages[1].m_ReplayList[0]);
        Assert.Contains(recording.ReplayDataList, entry => entry.GetPacket() is P2C_ReportImpact);
        Assert.Equal(Result.PacketError, ann.Outcome(new C2P_RequestReplayList { m_TVReplay = true, m_Tier = 6 }));

        // The pages of one opening belong together, whatever has been recorded since the first.
        Server.Configure(settings => settings with { MinHighlights = 7 });
        // Bob's own opening asks for seven highlights. Ann's second page must still hold the same
        // single replay, not two.
        var bob = await JoinAsync("bob");
        bob.Succeed(new C2P_RequestReplayList { m_TVReplay = true, m_Tier = 2 });
        Assert.Equal(pages[1].m_ReplayList[0].URL, Assert.Single(Page(5).m_ReplayList).URL);

        // The minimum drops to 0 before the clock moves, so that no fresh recordings replace the
        // expired ones; their files must go too.
        Server.Configure(settings => settings with { MinHighlights = 0 });
        await SkipAsync(TimeSpan.FromDays(4));
        Assert.Equal(0, Page(0).m_TotalCount);
        Assert.Empty(Directory.GetFiles(Path.Combine(DataFolder, "replays")));
    }
}
