using Xunit.Abstractions;

namespace Lanekeep.Journeys;

public sealed class MemoryJourneys(ITestOutputHelper output)
{
    const int Battles = 20;
    const int SettledAfter = 5;
    const double AllowedGrowth = 1.1;
    const int MatchSeconds = 60;
    const int DrawingInterval = 10;

    [Fact]
    public void TwentyBattlesNeedNoMoreMemoryThanFive()
    {
        using var journey = new Journey(s => s with { MatchSec = MatchSeconds, ComputerSeatAfterSec = 1 });
        var game = journey.LaunchFighter("Aldric");

        List<MemoryUse> uses = [];
        for (int battle = 1; battle <= Battles; battle++)
        {
            // Armies differ in the size of their pictures, so the two battles that are compared have the same ones.
            int seed = battle % (Battles - SettledAfter);
            game.Do(() => SRandom.Instance.Reseed(seed));
            Fight(game, battle % 5 == 2 ? "BtnBattle" : "BtnTraining");
            uses.Add(game.Read(MemoryUse.Measure));
            output.WriteLine($"After battle {battle}: {uses[^1]}");
        }

        var (settled, last) = (uses[SettledAfter - 1], uses[^1]);
        Assert.InRange(last.Heap, 0, settled.Heap * AllowedGrowth);
        Assert.InRange(last.Resident, 0, settled.Resident * AllowedGrowth);
    }

    static void Fight(Game game, string button)
    {
        game.WaitUntil(() => TapThroughRewards(button));
        game.WaitForBattle();
        game.Do(() =>
        {
            // Pictures are decoded only when they are drawn.
            while (Commander.CanFight)
            {
                Commander.Fight(ClientInfo.Instance.GameResourceManager!.NowTotalTime + DrawingInterval);
                Pilot.Current.Host.Render().Dispose();
            }
        });
        game.WaitForResult();
        game.Do(() => Pilot.Current.Host.Render().Dispose());
        game.LeaveResult();
        game.WaitForAnswers();
    }

    /// <summary>Taps a button, or the OK of a reward that covers it, and tells whether the lobby is left.</summary>
    static bool TapThroughRewards(string button)
    {
        string[] names = [button, "BtnOk", "ButtonOK"];
        if (names.FirstOrDefault(name => HeadlessHost.FindTappable(name) is not null) is { } found)
        {
            Pilot.Current.Host.Tap(found);
            Pilot.Current.WaitUntil(() => !Pilot.Current.Traffic.AwaitsAnswer, "the server's answer");
        }

        return Scenes.ActiveName != "Lobby";
    }
}
