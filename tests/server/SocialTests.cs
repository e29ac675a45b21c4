/*
 * Checks friend requests, card gifts, the simulated population's social behaviour and the size
 * limits of the ranking and the friend list. Each test joins its players through JoinAsync, drives
 * them with requests and reads the effects from results, pushed reports or the server's copy of an
 * account. Friendships are either asked for and accepted or set up directly while a player is
 * prepared. Where time matters, a test skips the clock forward and then looks at what the server
 * did.
 */
namespace Lanekeep.Server.Tests;

public sealed class SocialTests : ServerTest
{
    /// <summary>
    /// The ranking test befriends MaxFriend players at once, so the world needs at least that many
    /// besides those who join.
    /// </summary>
    protected override ServerSettings Settings => base.Settings with { Population = MaxFriend + 5 };

    [Fact]
    public async Task FriendsAreAskedAnsweredWatchedAndDeleted()
    {
        var ann = await JoinAsync("ann");
        var bob = await JoinAsync("bob");
        var cid = await JoinAsync("cid");

        cid.Succeed(AskFriend("bob"));
        // m_Accept stays false, which makes this a refusal; the mail list that follows is empty
        // because the request has been answered.
        bob.Succeed(new C2P_RequestAnswerFriend { m_MailDBKey = bob.TakeMail(MailType.AskFriend).MailDBKey });
        Assert.Empty(bob.Take<P2C_ReportMailList>(list => !list.m_IsAdding).m_MailList);

        ann.Succeed(AskFriend("bob"));
        // One pending request blocks both directions with different results: Ann has already
        // asked, while Bob has her request waiting for his answer.
        Assert.Equal(Result.AskFriendAlready, ann.Outcome(AskFriend("bob")));
        Assert.Equal(Result.AskFriendWaiting, bob.Outcome(AskFriend("ann")));
        var request = bob.TakeMail(MailType.AskFriend);
        Assert.Equal("""{"level":1,"medal":1}""", request.Message);
        var accept = new C2P_RequestAnswerFriend { m_MailDBKey = request.MailDBKey, m_Accept = true };
        // The mail key belongs to Bob's mailbox, so the same answer from Cid finds nothing to
        // accept.
        Assert.Equal(Result.PassMinorError, cid.Outcome(accept));
        bob.Succeed(accept);
        Assert.True(Assert.Single(ann.Take<P2C_ResultFriend>().m_FriendList).Lobby);
        Assert.Equal("ann", Assert.Single(bob.Take<P2C_ResultFriend>().m_FriendList).UserData.Nickname);

        ann.Succeed(new C2P_RequestFriend());
        bob.Dispose();
        Assert.False(ann.Take<P2C_ReportFriendState>().m_Online);

        ann.Succeed(new C2P_RequestDeleteFriend { m_FriendUserID = bob.UserID });
        Assert.Empty(ann.Take<P2C_ResultFriend>().m_FriendList);
        // Deletion works on both sides, even though Bob is offline; with his session gone, his
        // list is read from the server.
        Assert.Empty((await AccountOf(bob)).Friends);
    }

    [Fact]
    public async Task AGiftMovesOneCardWithinTheLimits()
    {
        var ann = await JoinAsync("ann");
        var stranger = await JoinAsync("cid", player => player.AddCards(0, 10));
        var bob = await JoinAsync("bob", player =>
        {
            player.AddCards(0, 10);
            Friendships.Befriend(player, player.World.Players.Find(ann.UserID)!);
        });
        // m_UnitID keeps its default of 0, the unit of which Bob and the stranger each hold ten
        // cards.
        var give = new C2P_RequestTradeExport { m_FriendUserID = ann.UserID };
        int allowed = CTierTable.Instance.Find(1)!.GiveCard(grade: 1);

        // This wish is for unit 0 by default, and Bob's gifts answer it. A second wish, even for
        // another unit, has to wait out the cooldown.
        ann.Succeed(new C2P_RequestTradeImport());
        Assert.Equal(Result.TradeCooltime, ann.Outcome(new C2P_RequestTradeImport { m_UnitID = 2 }));
        Assert.Single(bob.Ask<P2C_ResultFriendTrade>(new C2P_RequestFriendTrade()).m_FriendTradeList);
        for (int given = 1; given <= allowed; given++)
        {
            bob.Succeed(give);
            // Each gift moves exactly one card: after the second, Bob has 8 left and 2 counted for
            // today, and Ann has 2.
            Assert.Equal((10 - given, given), (bob.TakeValue(Value.UnitCount, 0), bob.TakeValue(Value.TodayTrade)));
            Assert.Equal(given, ann.TakeValue(Value.UnitCount, 0));
        }

        Assert.Equal(Result.OverflowTrade, bob.Outcome(give));
        // The stranger holds cards too, so only the missing friendship stands in the way.
        Assert.Equal(Result.InvalidFriend, stranger.Outcome(give));
        // An hour past the wish's open time, the refusal names the expired wish.
        await SkipAsync(TimeSpan.FromHours(TradeOpenTime + 1));
        Assert.Equal(Result.TradeTimeOver, bob.Outcome(give));
    }

    [Fact]
    public async Task APlayerAloneFindsCompany()
    {
        // These cards give Ann something to hand over when a friend's wish is answered at the end.
        var ann = await JoinAsync("ann", player => player.AddCards(2, 5));
        var stranger = ann.Ask<P2C_ResultRecommendFriend>(new C2P_RequestRecommendFriend()).m_RecommendList[0];
        ann.Send(new C2P_ReportTutorialStep { m_TutorialStep = 5 });
        ann.Succeed(AskFriend(stranger.Nickname));
        ann.Succeed(new C2P_RequestTradeImport());

        // One turn of the population is enough for the stranger to accept, for Ann's wish to be
        // met with one card, and for a friend request and a wish to reach her.
        await SkipAsync(TimeSpan.FromSeconds(Settings.PopulationTurnSec));

        Assert.True(Assert.Single(ann.Take<P2C_ResultFriend>().m_FriendList).Lobby);
        Assert.Equal(1, ann.TakeValue(Value.UnitCount, 0));
        ann.TakeMail(MailType.AskFriend);
        var wish = Assert.Single(ann.Ask<P2C_ResultFriendTrade>(new C2P_RequestFriendTrade()).m_FriendTradeList);
        ann.Succeed(new C2P_RequestTradeExport { m_FriendUserID = wish.UserID, m_UnitID = wish.UnitID });
    }

    [Fact]
    public async Task AFullRankingAndAFullFriendListEachFitOnePacket()
    {
        var ann = await JoinAsync("ann", player =>
        {
            // The high team medal count puts Ann first in the ranking, which the check on
            // ranking[0] relies on.
            player.Data.RankingData.TeamMedal = 9000;
            foreach (var friend in player.World.Players.Take(MaxFriend))
                Friendships.Befriend(player, friend);
        });

        var ranking = ann.Ask<P2C_ResultRanking>(new C2P_RequestRanking()).m_RankingList;

        Assert.Equal((P2C_ResultRanking.MaxCount, "ann"), (ranking.Count, ranking[0].Nickname));
        Assert.Equal(MaxFriend, ann.Ask<P2C_ResultFriend>(new C2P_RequestFriend()).m_FriendList.Count);
        // The list is full at MaxFriend, so one more request is refused.
        Assert.Equal(Result.OverflowFriend, ann.Outcome(AskFriend(ranking[1].Nickname)));
    }

    static C2P_RequestAskFriend AskFriend(string nickname) => new() { m_Nickname = nickname };
}
