/*
 * Provokes one refusal after another in a single battle, each step preparing the state for the
 * next: no contract, no unit in stock, full population, no mana. IsRefused wraps each attempt and
 * checks both the notice on the screen and the packets sent.
 */
namespace Lanekeep.Journeys;

public sealed class RefusalJourneys
{
    const int Dwarves = 0, Gunners = 4;

    [Fact]
    public void EachRefusedTapSaysWhyAndSendsNothing()
    {
        using var journey = new Journey(settings => settings with { ComputerSeatAfterSec = 0.5 });
        var game = journey.LaunchFighter("Aldric");
        game.Tap("BtnBattle");
        game.WaitForBattle();

        IsRefused(game, NoticeMessage.NotContract0, () => Pilot.Current.Host.Tap(Commander.TileOf(Gunners)));

        game.Do(() => Commander.Contract(Dwarves));
        IsRefused(game, NoticeMessage.NotBuild, () => Commander.Send(Dwarves, 0, 0));

        game.Do(() => Commander.Create(Dwarves));

        // Filling the population and emptying the mana by play would take half the match.
        IsRefused(game, NoticeMessage.InguOver, () =>
        {
            var population = ClientInfo.Instance.GamePopManager!;
            population.MaxPop = population.NowPop;
            // With 10 mana in hand, the full population is left as the reason for the refusal.
            TryToCreateWith(mana: 10);
        });
        IsRefused(game, NoticeMessage.NotManaBuild, () => TryToCreateWith(mana: 0));
    }

    static void TryToCreateWith(int mana)
    {
        // Sets the client's own mana and clock, then refreshes the cards so that their state
        // follows before the tap.
        var clock = ClientInfo.Instance.GameResourceManager!;
        (clock.NowMana, clock.NowTime) = (mana, 0);
        ClientInfo.Instance.RefreshCards();
        Commander.Act(Dwarves);
    }

    static void IsRefused(Game game, NoticeMessage reason, Action attempt)
    {
        // Counted before and after the attempt, as earlier contracts and creations have already
        // sent requests.
        var requests = Requests();

        game.Do(attempt);

        var key = StringDefine.NoticeMessageTable[(int)reason];
        Assert.True(game.Read(() => UIGame.instance!._uiNotice._txtText.Text == Language.Get(key, TextSheet.String)));
        game.Screenshot($"{reason}");
        Assert.Equal(requests, Requests());

        int Requests() =>
            game.SentPackets.Count(name => name is "C2P_RequestContract" or "C2P_RequestCreate" or "C2P_RequestSpawn");
    }
}
