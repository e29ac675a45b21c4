/*
 * Takes two befriended clients through a duel and then a team battle. The duel must be finished
 * and its result left on both sides before the second invitation, which Bob sends so that each
 * player invites once and accepts once.
 */
namespace Lanekeep.Journeys;

public sealed class FriendBattleJourneys
{
    [Fact]
    public void FriendsFightEachOtherAndThenSideBySide()
    {
        using var journey = new Journey(settings => settings with { MatchSec = 15, ComputerSeatAfterSec = 1 });
        var (alice, bob) = journey.LaunchTwoFriends();
        Game[] both = [alice, bob];

        alice.Invite(SocialSteps.Friendly);
        bob.Answer("BtnAccept");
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

        bob.Invite(SocialSteps.Party);
        alice.Answer("BtnAccept");
        foreach (var game in both)
            game.WaitForBattle(BattleScene.Team);
        // Bob's own team ID must be the one Alice holds for her mate, which shows that they share
        // a side and not merely a battle.
        Assert.Equal(bob.Read(() => PlayMgr.instance._teamID), alice.Read(() => PlayMgr.instance.MateID));
    }
}
