/*
 * Plays battles through the server: a duel between two clients, and a team battle in which
 * computers take the empty seats. The duel compares what both clients show of the same units and
 * how each announces the result. The team battle checks the panel with the mate's cards, then
 * plays on to the result and back to the lobby.
 */
namespace Lanekeep.Journeys;

public sealed class OnlineBattleJourneys
{
    const int Dwarves = 0, Swordsman = 2;
    const float SideRoad = 2.6f;

    [Fact]
    public void TwoPlayersEachFightFromTheBottomAndSeeTheSameBattle()
    {
        // The computer's delay of 600 seconds is far longer than the match, so the two players are
        // paired with each other.
        using var journey = new Journey(settings => settings with { MatchSec = 70, ComputerSeatAfterSec = 600 });
        Game[] games = [journey.LaunchFighter("Aldric"), journey.LaunchFighter("Grimhold")];
        Array.ForEach(games, game => game.Tap("BtnBattle"));
        Array.ForEach(games, game => game.WaitForBattle());

        foreach (var (game, rival) in new[] { (games[0], games[1]), (games[1], games[0]) })
        {
            // Both clients must see their own castle at negative z, so one of them shows the field
            // turned by half a circle.
            Assert.True(game.Read(() => PlayMgr.instance._myNexus!.Position.Z) < 0);
            var seat = game.Read(() => PlayMgr.instance._teamID);
            game.Do(() =>
            {
                Commander.Contract(Swordsman);
                Commander.Create(Swordsman);
                Commander.Send(Swordsman, -SideRoad, 0);
            });

            // The player sends the swordsman to the left, so it starts at negative x and z on that
            // screen. On the rival's turned field both signs flip.
            Assert.Equal([-1, -1], QuarterOfSwordsman(game, seat));
            Assert.Equal([1, 1], QuarterOfSwordsman(rival, seat));
        }

        games[0].Tap("ButtonEmoticon");
        games[0].Tap("Emoticon_1");
        games[1].WaitFor("Emoticon/Picture");
        Array.ForEach(games, game => game.Screenshot("duel"));

        Array.ForEach(games, game => game.FightToTheEnd());
        Array.ForEach(games, game => game.WaitForResult());
        // Sorting makes the check independent of who won.
        string[] verdicts = [.. games.Select(game => game.ResultMusic()).Order()];
        Assert.True(verdicts is ["6.6.Victory", "6.8.Lose"] or ["6.7.Draw", "6.7.Draw"], string.Join(' ', verdicts));
    }

    /// <summary>The signs of x and z at which a client sees a seat's swordsman come out.</summary>
    static int[] QuarterOfSwordsman(Game game, int seat)
    {
        // The unit may reach this client later than its owner's. The spawn position is read
        // because the swordsman walks on after it appears.
        game.WaitUntil(
            () => PlayMgr.instance._listActors.Exists(unit => unit._id == Swordsman && unit._teamID == seat));
        return game.Read(() =>
        {
            var start =
                PlayMgr.instance._listActors.First(unit => unit._id == Swordsman && unit._teamID == seat)._spawnPos;
            return new[] { Math.Sign(start.X), Math.Sign(start.Z) };
        });
    }

    [Fact]
    public void ATeamBattleShowsTheMatesCardsAndEndsInAResult()
    {
        using var journey = new Journey(settings => settings with { MatchSec = 45, ComputerSeatAfterSec = 0.5 });
        var game = journey.LaunchFighter("Aldric");
        game.Do(() => UIHome.instance!.callbackBtnCreateTeamBattle());
        game.WaitForBattle(BattleScene.Team);
        game.Screenshot("mate-deck");
        game.Do(() => Commander.Fight(22));
        game.Screenshot("fight");

        game.Do(() =>
        {
            var castle = PlayMgr.instance._listNexuses.First(nexus => nexus._teamID == PlayMgr.instance.MateID);
            // Only the press is sent, since the panel shows while the pointer is held. A tap would
            // release it at once.
            Pilot.Current.Host.Send(new InputEvent(InputKind.PointerDown, Camera.View.WorldToScreen(castle.Position)));
        });
        Assert.True(game.Shows(UIInGameTeamDeckInfo.ObjectName));
        Assert.True(game.Read(() => ClientInfo.Instance.TeamCardInfoManager!.CardInfoList
            .Exists(card => card.ContractState == ContractState.SuccessContract)));
        game.Screenshot("mate-panel");
        game.Do(() => Pilot.Current.Host.Send(new InputEvent(InputKind.PointerUp)));
        Assert.False(game.Shows(UIInGameTeamDeckInfo.ObjectName));

        game.FightToTheEnd();
        game.WaitForResult();
        game.Screenshot("result");
        game.LeaveResult();
    }
}
