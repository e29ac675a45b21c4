/*
 * Measures how much of its time per tick a local server spends under a full load of duels. Run
 * makes a temporary folder for the data and waits for MeasureAsync, which starts the server,
 * prepares the accounts and lets the crowd join bit by bit. The tick times gathered until then are
 * thrown away, and those of the measured period become percentiles. PlayFor drives all the
 * clients, and nothing moves on their side outside it.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Global;
using Lanekeep.Server;

namespace Lanekeep.Bench;

/// <summary>
/// Keeps a hundred duels going between scripted clients on the loopback. Matches end, pay, are recorded and begin
/// anew while it measures. A tick's time is all that the server's thread did since the tick before.
/// </summary>
sealed class ServerBenchmark : IBenchmark
{
    const int Matches = 100;
    /// <summary>
    /// Shorter than the default measuring time, so that matches end and begin within it.
    /// </summary>
    const int MatchSec = 40;
    const int WarmUpSec = 10;
    const int DefaultSec = 60;

    public string Name => "server";

    public string Description => $"{Matches} matches at once over the loopback [seconds, default {DefaultSec}]";

    public void Run(string[] args)
    {
        // Only a single argument is read as the duration; any other number of them gives the
        // default.
        int seconds = args is [var given] ? int.Parse(given, CultureInfo.InvariantCulture) : DefaultSec;
        var folder = Directory.CreateTempSubdirectory("lanekeep-bench-");
        try
        {
            // Blocks until the server has been disposed of, so the folder is deleted only after
            // that. A failure is rethrown as it was, not wrapped.
            MeasureAsync(folder.FullName, seconds).GetAwaiter().GetResult();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static async Task MeasureAsync(string folder, int seconds)
    {
        // The server adds to this queue while the benchmark clears and reads it, hence a
        // concurrent one.
        var ticks = new ConcurrentQueue<TimeSpan>();
        await using var server = await LocalServer.StartAsync(new ServerOptions(folder)
        {
            Settings = new ServerSettings { MatchSec = MatchSec },
            Seed = 1,
            TickMeasured = ticks.Enqueue,
        });

        var names = Enumerable.Range(0, Matches * CDefine.PersonMatchUser).Select(index => $"player{index}").ToList();
        // Each account is prepared under the same name that the crowd later joins with, and before
        // it does.
        foreach (string name in names)
            await server.PrepareAsync(name, player => Equip(player, name));

        // Matches begin one after another, as people's would, and so they do not all end in the same tick either.
        var crowd = new Crowd(server.GatePort);
        foreach (string name in names)
        {
            crowd.Join(name);
            // Shares the warm-up out among the joins: 200 players over 10 seconds get 50 ms each.
            PlayFor(crowd, TimeSpan.FromSeconds(WarmUpSec) / names.Count);
        }

        ticks.Clear();
        PlayFor(crowd, TimeSpan.FromSeconds(seconds));

        // The budget is the interval between ticks. At 20 ticks a second, a tick of 5 ms gives
        // 0.005 * 20 * 100 = 10 percent.
        var shares = ticks.Select(tick => tick.TotalSeconds * server.Settings.TickRate * 100).ToList();
        Figure.Print("matches_running", await server.RunAsync(CountMatches));
        Figure.Print("matches_finished", crowd.Results / CDefine.PersonMatchUser);
        Figure.Print("units_spawned", crowd.Spawns);
        Figure.Print("tick_p50_pct_of_budget", Figure.Percentile(shares, 50));
        Figure.Print("tick_p99_pct_of_budget", Figure.Percentile(shares, 99));
    }

    /// <summary>
    /// Counts players rather than matches, so it divides by the players in each.
    /// </summary>
    static int CountMatches(World world) =>
        world.Players.Online.Count(player => player.InMatch) / CDefine.PersonMatchUser;

    /// <summary>
    /// Gives the account all card units, then a random deck from the world's generator, which the
    /// server's fixed seed is there to steady.
    /// </summary>
    static void Equip(Player player, string name)
    {
        player.Data.Nickname = name;
        player.Data.UnitList = [.. GameData.CardUnits.Select(unit => new CUnitData { ID = unit.ID })];
        player.Data.DeckList[0] = CAIDeckTable.Instance.GetRandomDeck(player.World.Random);
    }

    static void PlayFor(Crowd crowd, TimeSpan duration)
    {
        // The pause comes after each update and keeps the clients from taking a whole core;
        // replies can wait for it, 2 ms or a little more.
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < duration; Thread.Sleep(2))
            crowd.Update();
    }
}
