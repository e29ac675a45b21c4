/*
 * Runs two clients against one server and checks that a change to one account leaves the other
 * alone, while both follow the server's clock.
 */
namespace Lanekeep.Journeys;

public sealed class TwoPlayersJourneys
{
    [Fact]
    public void TwoGamesOnOneServerHaveTheirOwnAccountsAndShareItsTime()
    {
        using var journey = new Journey();
        var alice = journey.LaunchVeteran("Alice");
        alice.RunFor(30);
        var bob = journey.LaunchVeteran("Bob", player => player.Data.Money = 777);

        journey.PutForward(TimeSpan.FromHours(2));
        journey.EditAccount(alice, player => player.Data.Money = 555);
        alice.WaitUntil(() => GameMgr.instance._userData.Money == 555);

        Assert.Equal(777, bob.Read(() => GameMgr.instance._userData.Money));
        var now = journey.Now.UtcDateTime;
        // The jump of two hours far exceeds the tolerance of one minute, so a client that missed
        // it would fail.
        foreach (var game in (Game[])[alice, bob])
            Assert.InRange(game.Read(() => SClock.UtcNow), now.AddMinutes(-1), now.AddMinutes(1));
    }
}
