/*
 * Exercises invitations between friends, both to a team party and to a friendly battle.
 * FriendsAsync joins Ann and Bob as friends in the lobby, FormParty takes an invitation through to
 * its acceptance, and Invite and Reply build the requests for the cases that go wrong. An accepted
 * party enters the team queue without a search of its own. Whether a player can be invited depends
 * on state that the server keeps, such as a pending invitation, a search or having left the lobby,
 * so the order of steps in each test matters.
 */
namespace Lanekeep.Server.Tests;

public sealed class InvitationTests : BattleTest
{
    /// <summary>
    /// The one simulated player is the friend invited below; its own turns come a thousand seconds
    /// apart.
    /// </summary>
    protected override ServerSettings Settings => base.Settings with { Population = 1, PopulationTurnSec = 1000 };

    [Fact]
    public async Task APartyTakesOneSideAndFallsApartWhenAPartnerDrops()
    {
        var (ann, bob) = await FriendsAsync();
        var cat = await JoinAsync("cat");
        FormParty(ann, bob);
        bob.Succeed(new C2P_RequestMatchDrop());
        ann.Take<P2C_ReportMatchCancel>();

        cat.Succeed(Search(CDefine.MatchType.Team));
        // After a drop a player counts as away from the lobby, so Bob must report it again before
        // he can be invited.
        bob.Send(new C2P_ReportLobby { m_IsLobby = true });
        bob.Drain();
        FormParty(ann, bob);
        // Three people leave a team match short, so it starts only once computers may take seats.
        await PassAsync(Settings.ComputerSeatAfterSec);

        // Seats alternate between the sides: Ann in 0 and Bob in 2 play together, with Cat in 1
        // against them, although she queued first.
        Assert.Equal(["ann", "cat", "bob"], Nicknames(Enter(ann, bob, cat))[..3]);
    }

    [Fact]
    public async Task AFriendlyBattleFollowsItsAcceptanceCapsLevelsAndPaysNothing()
    {
        var (ann, bob) = await FriendsAsync();
        ann.Succeed(new C2P_RequestAskFriendMatch { m_AnswerUserID = bob.UserID });
        Assert.Equal("ann", bob.Take<P2C_ReportAskFriendMatch>().m_AskNickname);
        bob.Send(new C2P_RequestAnswerFriendMatch { m_AskUserID = ann.UserID, m_Accept = true });
        // Taking any NetPacket checks that both learn of the answer before the match report
        // arrives.
        Assert.IsType<P2C_ResultAnswerFriendMatch>(bob.Take<NetPacket>());
        Assert.IsType<P2C_ReportAnswerFriendMatch>(ann.Take<NetPacket>());
        Assert.Equal((byte)MatchSubType.FriendMatch, Enter(ann, bob).m_MatchSubType);

        var result = (await AttackAsync(ann)).m_Statistics[0];

        var spawned = ann.Take<P2C_ReportSpawn>(report => report.m_UnitID == FirstUnit);
        // Ann's units are level 99 as a Champion, yet they spawn at the level that a friendly
        // battle allows for their grade.
        Assert.Equal(GameData.Defines.GetFriendMatchUnitLevel(grade: 1), spawned.m_Level);
        // No money, no chest (-1) and a medal count still at its starting 1.
        Assert.Equal((0, -1, 1), (result.Money, result.GachaID, ann.TakeValue(Value.Medal)));
    }

    [Fact]
    public async Task OnlyAFriendInTheLobbyWithNothingPendingCanBeInvited()
    {
        var (ann, bob) = await FriendsAsync();
        // Cat is a friend of Bob but not of Ann, which sets the first refusal apart from the later
        // ones.
        var cat = await JoinAsync("cat", FriendOf(bob));
        Assert.Equal(Result.InvalidFriend, ann.Outcome(Invite(cat)));
        ann.Succeed(Invite(bob));
        Assert.Equal(Result.PartyOtherAlready, cat.Outcome(Invite(bob)));
        Assert.Equal(Result.PartyAlready, bob.Outcome(Invite(cat)));

        // Starting a search turns down the pending invitation for Bob, and then makes him
        // unavailable to Cat.
        bob.Succeed(Search());
        Assert.False(ann.Take<P2C_ReportAnswerParty>().m_Accept);
        Assert.Equal(Result.PartyOtherMatch, cat.Outcome(Invite(bob)));

        // A drop is all that the server hears of training that begins in the home tab.
        bob.Succeed(new C2P_RequestMatchDrop());
        cat.Succeed(new C2P_RequestMatchDrop());
        Assert.Equal(Result.PartyOtherMatch, bob.Outcome(Invite(cat)));
    }

    [Fact]
    public async Task AnInvitationEndsWithItsCountdownOrItsAskersSession()
    {
        var (ann, bob) = await FriendsAsync();
        ann.Succeed(Invite(bob));
        await PassAsync(31);
        bob.Take<P2C_ReportCancelAskParty>();
        // Once the countdown is over, accepting fails but declining still succeeds, so a late
        // refusal does no harm.
        Assert.Equal(Result.PartyOtherMatch, bob.Outcome(Reply(ann, accept: true)));
        bob.Succeed(Reply(ann, accept: false));

        ann.Succeed(Invite(bob));
        ann.Dispose();
        bob.Take<P2C_ReportCancelAskParty>();
        Assert.Equal(Result.PartyOtherOffline, bob.Outcome(Invite(ann)));
    }

    [Fact]
    public async Task ASimulatedFriendAcceptsPlaysAndIsFreeAfterwards()
    {
        // Single throws unless the world has exactly one player, so this has to run before Ann
        // joins.
        var friend = await Server.RunAsync(world => world.Players.Single());
        var ann = await JoinAsync("ann", player => Friendships.Befriend(player, friend));
        var invite = new C2P_RequestAskParty { m_AnswerUserID = friend.UserID };
        ann.Succeed(invite);
        // Covers the friend's time to answer, a second to spare, and the wait before computers
        // fill the other side.
        await PassAsync(Settings.SimulatedAnswerSec + 1 + Settings.ComputerSeatAfterSec);
        Assert.True(ann.Take<P2C_ReportAnswerParty>().m_Accept);
        // Seat 2 is on the side of seat 0, so the friend plays as Ann's partner.
        Assert.Equal(friend.UserID, Enter(ann).m_UserDataList[2].UserID);

        await PassAsync(MatchSec + 1);

        Assert.NotEmpty(ann.Take<P2C_ReportMatchEnd>().m_Statistics[2].TotalSpawn);
        var achievements = (await AccountOf(ann)).User.AchievementList;
        Assert.Equal(1, achievements.First(goal => goal.GroupID == (int)AchievementGroupType.Party).Count);
        // A second invitation succeeds only if the finished match has released both of them.
        ann.Succeed(invite);
    }

    /// <summary>
    /// The friend must have joined before the prepared player, because the lookup needs an existing
    /// account.
    /// </summary>
    static Action<Player> FriendOf(TestClient friend) =>
        player => Friendships.Befriend(player, player.World.Players.Find(friend.UserID)!);

    static C2P_RequestAskParty Invite(TestClient friend) => new() { m_AnswerUserID = friend.UserID };

    static C2P_RequestAnswerParty Reply(TestClient asker, bool accept) =>
        new() { m_AskUserID = asker.UserID, m_Accept = accept };

    static void FormParty(TestClient asker, TestClient invitee)
    {
        asker.Succeed(Invite(invitee));
        invitee.Succeed(Reply(asker, accept: true));
        Assert.True(asker.Take<P2C_ReportAnswerParty>().m_Accept);
    }

    async Task<(TestClient Ann, TestClient Bob)> FriendsAsync()
    {
        var ann = await JoinAsync("ann", Champion);
        var bob = await JoinAsync("bob", FriendOf(ann));
        // Bob's arrival can bring Ann reports, so her inbox is emptied for the test.
        ann.Drain();
        return (ann, bob);
    }
}
