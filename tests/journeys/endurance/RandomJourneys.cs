/*
 * Lets random players loose on the client, one per seed, and reports every seed that met an error
 * or a trap. Play launches a client for its seed and spends the minutes in stints, each of which
 * runs RandomPlayer inside the client and hands back a Stint. Between stints it restarts a game
 * that has quit, or at times moves the clock forward in the lobby. Environment variables set the
 * first seed, the number of seeds and the minutes.
 */
using System.Collections.Concurrent;
using System.Globalization;
using Xunit.Abstractions;

namespace Lanekeep.Journeys;

public sealed class RandomJourneys(ITestOutputHelper output)
{
    const double StintSeconds = 30;
    const int Fortune = 500_000;

    static readonly int FirstSeed = Setting("RANDOM_FIRST_SEED", 1);
    static readonly int Seeds = Setting("RANDOM_SEEDS", 2);
    static readonly int Minutes = Setting("RANDOM_MINUTES", 4);

    [Fact]
    public void ARandomPlayerMeetsNoErrorAndNoTrap()
    {
        var failures = new ConcurrentQueue<string>();
        // Half the processors are used, but at least one: 8 give 4 games at a time, 1 still gives
        // 1.
        var sideBySide = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        // The upper bound is exclusive, so a first seed of 1 with 2 seeds plays 1 and 2.
        Parallel.For(FirstSeed, FirstSeed + Seeds, sideBySide, seed =>
        {
            // A failed journey is only noted, so the other seeds play to their end and are
            // reported together. Other exceptions are not caught here and fail the test through
            // Parallel.For.
            try
            {
                Play(seed);
            }
            catch (JourneyException exception)
            {
                failures.Enqueue($"Seed {seed}: {exception.Message}");
            }
        });

        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
    }

    void Play(int seed)
    {
        using var journey = new Journey(name: $"Random{seed}");
        var game = Launch(journey, seed);
        var random = new SRandom(seed);
        var seen = new SortedSet<string>(StringComparer.Ordinal);
        var restarts = 0;
        // Four minutes are 240 seconds, or eight full stints. A stint cut short by a quit costs
        // only the time it played.
        for (double left = Minutes * 60; left > 0;)
        {
            // The player of a process keeps its first seed, so a new number takes effect only
            // after a restart. It is drawn for each stint regardless.
            var stint = PlayOn(game, random.Next(), Math.Min(left, StintSeconds));
            left -= stint.Seconds;
            // A restarted client begins with an empty record of sights, so they are gathered here.
            seen.UnionWith(stint.Seen);
            if (stint.HasQuit)
            {
                restarts++;
                game.Restart();
            }
            else if (game.Scene == "Lobby" && random.Next(4) == 0)
            {
                // Chests ripen, offers run out and days end under whichever popup is open.
                journey.PutForward(TimeSpan.FromHours(random.Between(1, 30)));
            }
        }

        output.WriteLine($"Seed {seed}: {Minutes} minutes, {restarts} restarts, saw {string.Join(' ', seen)}");
    }

    static Stint PlayOn(Game game, int seed, double seconds) => game.Read(() => RandomPlayer.Play(seed, seconds));

    /// <summary>The seed picks the language, and a rich veteran, a new player or a poor veteran.</summary>
    static Game Launch(Journey journey, int seed)
    {
        var device = new DeviceSettings { Language = seed % 4 == 0 ? SystemLanguage.Korean : SystemLanguage.English };
        // Seed 1 is the rich veteran, 2 the new player and 3 the poor one, all in English. Seed 4
        // is rich again, but Korean.
        return (seed % 3) switch
        {
            1 => journey.LaunchVeteran("Croesus", Enrich, device),
            2 => journey.Launch(device),
            _ => journey.LaunchVeteran("Pauper", player => (player.Data.Money, player.Data.Cash) = (0, 0), device),
        };
    }

    static void Enrich(Player player)
    {
        player.AddGold(Fortune);
        player.AddGems(Fortune);
        player.AddExp(Fortune / 100);
        player.Data.RankingData.Medal = player.Data.RankingData.BestMedal = 1500;
        // With 38 stages cleared, the later ones are within reach too.
        player.Data.StageList = [.. Enumerable.Repeat(3, 38)];
        foreach (var unit in GameData.CardUnits)
            player.AddCards(unit.ID, 500);
    }

    /// <summary>
    /// An unset variable gives the usual value. One that is no whole number throws while the static
    /// fields are set up, so no seed is played.
    /// </summary>
    static int Setting(string variable, int usual) => Environment.GetEnvironmentVariable(variable) is { } value
        ? int.Parse(value, CultureInfo.InvariantCulture)
        : usual;
}
