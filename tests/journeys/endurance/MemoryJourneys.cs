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
        using var journey = new Journey(settings => settings with { MatchSec = MatchSeconds, ComputerSeatAfterSec = 1 });
        var game = journey.LaunchFighter("Aldric");
        journey.Speed = 20;

        List<MemoryUse> uses = [];
        for (int battle = 1; battle <= Battles; battle++)
        {
            Fight(game, isOnline: battle % 5 == 2);
            uses.Add(game.Read(MemoryUse.Measure));
            output.WriteLine($"After battle {battle}: {uses[^1]}");
        }

        var (settled, last) = (uses[SettledAfter - 1], uses[^1]);
        Assert.InRange(last.Heap, 0, settled.Heap * AllowedGrowth);
        Assert.InRange(last.Resident, 0, settled.Resident * AllowedGrowth);
    }

    static void Fight(Game game, bool isOnline)
    {
        game.Tap(isOnline ? "BtnBattle" : "BtnTraining");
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
}
