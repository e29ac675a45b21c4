/*
 * Cuts one player's connection in a duel and checks that the rejoined client shows the battle as
 * it now stands. Castles are damaged on the server before and during the cut, so the client has to
 * recover old state as well as what it missed. Situation condenses a client's view into comparable
 * values, which are held against the rival's client and the server's seat.
 */
using PlayServer;

namespace Lanekeep.Journeys;

public sealed class RejoinJourneys
{
    const int Dwarves = 0, Swordsman = 2;

    [Fact]
    public void APlayerWhoseConnectionIsCutComesBackToTheSameBattle()
    {
        using var journey = new Journey(settings => settings with { ComputerSeatAfterSec = 600 });
        var (game, rival) = (journey.LaunchFighter("Aldric"), journey.LaunchFighter("Grimhold"));
        var playerId = game.PlayerId;
        game.Tap("BtnBattle");
        rival.Tap("BtnBattle");
        game.WaitForBattle();
        game.Do(FieldASwordsmanAndKeepTwoInStock);
        OnSeat(seat => seat.Breach(seat.UserIdx, share: 0.3f));
        game.WaitUntil(() => PlayMgr.instance._myTeamHP == 1);

        journey.CutConnection(game);
        // This happens while the client is cut off, so the score read after rejoining cannot come
        // from what it saw earlier.
        OnSeat(seat => seat.Breach(1 - seat.UserIdx, share: 0.7f));
        game.Acknowledge("SERVER_RECONNECT", TextSheet.String);
        game.WaitUntil(() => Main.instance != null && PlayMgr.instance is { _bReconnect: true, _myNexus: not null });
        game.Screenshot("rejoined");

        game.WaitUntil(() => ClientInfo.Instance.GamePopManager!.NowPop > 0);
        var seen = game.Read(Situation.Now);
        // Two dwarves are still in stock, and the swordsman's count is 0 because it was sent out.
        Assert.Equal(("2:1", $"{Dwarves}x2 {Swordsman}x0"), (seen.Score, seen.Cards));

        // Reports reach the two clients a few frames apart, so the pictures are compared until they are of one moment.
        Assert.Contains(Enumerable.Range(0, 100), _ =>
        {
            // Each try runs the game for 0.1 seconds, so the pictures have about 10 seconds of
            // play to match.
            game.RunFor(0.1f);
            var now = game.Read(Situation.Now);
            return now.Units == rival.Read(Situation.Now).Units && now.Mana == OnSeat(seat => seat.GetMana());
        });

        game.Do(() => Commander.Send(Dwarves, 0, 0));
        rival.WaitUntil(() => PlayMgr.instance._listActors.Exists(unit => unit._id == Dwarves));

        // Runs the work on the server with the player's seat, found by the id saved before the
        // cut. The result stays -1 if the work has not run.
        int OnSeat(Func<CMatchUser, int> work) => journey.OnServer(world =>
        {
            var result = -1;
            world.VisitSeat!(world.Players.FindByPlayerId(playerId)!, seat => result = work(seat));
            return result;
        });
    }

    static void FieldASwordsmanAndKeepTwoInStock()
    {
        Commander.Contract(Dwarves);
        Commander.Create(Dwarves);
        Commander.Create(Dwarves);
        Commander.Contract(Swordsman);
        Commander.Create(Swordsman);
        Commander.Send(Swordsman, -2.6f, 0);
    }

    /// <summary>What a client shows of the battle.</summary>
    public sealed record Situation(int Mana, string Cards, string Units, string Score)
    {
        /// <summary>
        /// The unit indices are sorted, so two clients that list the same units in a different
        /// order still compare equal.
        /// </summary>
        public static Situation Now() => new(
            ClientInfo.Instance.GameResourceManager!.NowMana,
            string.Join(' ', ClientInfo.Instance.CardInfoManager!.CardInfoList
                .Where(card => card.ContractState == ContractState.SuccessContract)
                .Select(card => $"{card.UnitID}x{card.BuildCardCount}")),
            string.Join(' ', PlayMgr.instance._listActors.Select(unit => unit._index).Order()),
            string.Concat(Scenes.Find("ScoreInfo")!.GetComponentsInChildren<Label>().Select(label => label.Text)));
    }
}
