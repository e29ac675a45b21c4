using System.Diagnostics;
using Lanekeep.Client;
using Lanekeep.Desktop;
using Lanekeep.Engine;
using Lanekeep.Platform;
using Lanekeep.Server;

namespace Lanekeep.Bench;

/// <summary>
/// Starts the game again and again for a returning player, each time in a new process that starts its own server. It
/// needs a display: <c>xvfb-run -s "-screen 0 1600x1600x24" dotnet run -c Release --project bench -- start</c>.
/// </summary>
sealed class StartBenchmark : IBenchmark
{
    const int Starts = 5;
    const string JustLook = "--look";
    const string AlsoFight = "--fight";

    public string Name => "start";

    public string Description => "a returning player's time from launch to lobby, and the memory after one battle";

    public void Run(string[] args)
    {
        if (args is [var task and (JustLook or AlsoFight), var folder])
        {
            Play(folder, fights: task == AlsoFight);
            return;
        }

        string profile = Directory.CreateTempSubdirectory("lanekeep-bench-").FullName;
        try
        {
            MakeVeteran(profile);

            // The first start downloads the bundles, which a returning player has.
            Launch(JustLook, profile);
            double[] seconds = [.. Enumerable.Range(0, Starts).Select(_ => Launch(JustLook, profile))];
            Figure.Print("start_to_lobby_s", Figure.Percentile(seconds, 50));
            Launch(AlsoFight, profile);
        }
        finally
        {
            Directory.Delete(profile, recursive: true);
        }
    }

    /// <summary>Leaves the profile of a player who has signed in and finished the tutorial.</summary>
    static void MakeVeteran(string folder)
    {
        using var profile = new Profile(folder);
        ClientStartup.Prepare(new DeviceServices(folder));
        PXSessionForCustomUI.Login(PXIdpCode.Guest, callback: null);
        GameLoop.RunFrame(0);
        RegisterAsync(profile.ServerFolder, PXLocalPlayer.currentPlayer!.playerId).Wait();
        ClientStartup.End();
    }

    static async Task RegisterAsync(string dataFolder, string playerId)
    {
        await using var server = await LocalServer.StartAsync(new ServerOptions(dataFolder));
        await server.PrepareAsync(playerId, player =>
        {
            player.Data.Nickname = "Veteran";
            player.Data.TutorialStep = (int)GameMgr.eTypeTutorial.E_FINISH;
        });
    }

    /// <summary>Runs the game's process to its end, and gives the seconds that it took to show the lobby.</summary>
    double Launch(string task, string profile)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [Name, task, profile])
        {
            RedirectStandardOutput = true,
        };
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        game.StandardOutput.ReadLine();
        double seconds = watch.Elapsed.TotalSeconds;

        Console.Write(game.StandardOutput.ReadToEnd());
        game.WaitForExit();
        return game.ExitCode == 0 ? seconds : throw new InvalidOperationException("The game failed.");
    }

    /// <summary>The game's process. Its first line of output says that the lobby is on the screen.</summary>
    static void Play(string profile, bool fights)
    {
        using var game = new DesktopGame(new LaunchOptions(profile));
        var visitor = new Visitor(game.Window);
        visitor.WaitForLobby();
        Console.WriteLine("lobby");
        if (!fights)
            return;

        visitor.FightTrainingBattle();
        using var process = Process.GetCurrentProcess();
        Figure.Print("peak_rss_mb", process.PeakWorkingSet64 / (1024.0 * 1024));
    }
}
