/*
 * Reads the command line and runs the game until its window loop ends. Main builds the options and
 * hands their values to Play, which owns the DesktopGame and returns the exit code. While the loop
 * runs, CloseInOrder turns termination signals into a normal quit.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Lanekeep.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        var profile = new Option<string>("--profile")
        {
            Description = "The folder for preferences, downloads, logs and the local server's data.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Profile.DefaultFolder,
        };
        var server = new Option<string>("--server")
        {
            Description = "Play on this server instead of starting one.",
            HelpName = "URL",
        };
        var scene = new Option<string>("--scene") { Description = "Open this scene directly.", HelpName = "NAME" };
        server.Validators.Add(given =>
        {
            // A bad address ends in a usage error here, before Play runs and the profile is
            // locked.
            if (!WebAddress.TryParse(given.GetValueOrDefault<string>(), out _))
                given.AddError("--server needs an http or https address.");
        });

        var command = new RootCommand("Lanekeep, a real-time lane card battle game.") { profile, server, scene };
        command.SetAction(given =>
            Play(new LaunchOptions(given.GetRequiredValue(profile), given.GetValue(server), given.GetValue(scene))));
        return command.Parse(args).Invoke();
    }

    /// <summary>Ends the game after its current frame, so that it saves and stops its server.</summary>
    static void CloseInOrder(PosixSignalContext signal)
    {
        // Cancelling the signal keeps the process alive for an orderly end. Once a quit is already
        // requested, a further signal is not cancelled and ends the process at once. The flag must
        // be read before Quit is called.
        signal.Cancel = !Device.Application.IsQuitRequested;
        Device.Application.Quit();
    }

    static int Play(LaunchOptions options)
    {
        try
        {
            using var game = new DesktopGame(options);
            // Disposal runs in reverse order, so the signal handlers go before the game does.
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInOrder);
            using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInOrder);
            using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, CloseInOrder);
            game.Window.Run();
            return 0;
        }
        catch (Exception exception)
            when (exception is LaunchException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Console.Error.WriteLine($"lanekeep: {exception.Message}");
            return 1;
        }
    }
}
