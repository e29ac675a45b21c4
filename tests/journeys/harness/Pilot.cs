/*
 * Hosts the game client without a window and runs it frame by frame for a journey. Prepare builds
 * the instance that Current hands to lambdas, and Begin then starts the client. RunFor and
 * WaitUntil advance it through Host.Step, checking for logged errors as they go, while OnStepped
 * keeps the shared time and pictures new scenes.
 */
using System.Diagnostics;
using System.Globalization;

namespace Lanekeep.Journeys;

/// <summary>The journey's hands and eyes inside the client's process.</summary>
public sealed partial class Pilot : IDisposable
{
    /// <summary>The usual time limit of a wait, in seconds of the game's time.</summary>
    public const float Patience = 60;

    /// <summary>However fast the game runs, a wait gives a busy machine's server this long.</summary>
    static readonly TimeSpan LeastRealPatience = TimeSpan.FromSeconds(90);

    readonly ClientSetup _setup;
    readonly SharedTime _sharedTime;
    readonly TextWriter _log;
    bool _hasBegun;

    Pilot(ClientSetup setup, DateTimeOffset now)
    {
        _setup = setup;
        _sharedTime = new SharedTime(setup.TimeFile);
        // A client that joins late starts at the journey's present time; from zero it would count
        // as behind by all that was played before.
        _played = _sharedTime.Played;
        Directory.CreateDirectory(setup.ScreensFolder);
        // Appending keeps the log of earlier starts, and flushing each line lets Game.LogText read
        // it while the client runs.
        _log = TextWriter.Synchronized(new StreamWriter(setup.LogFile, append: true) { AutoFlush = true });
        Log.Written += (level, message) => _log.WriteLine($"{GameTime.RealNow,8:F2} {level}: {message}");

        Host = new HeadlessHost(now);
        Host.Stepped += OnStepped;
        SClock.Provider = Host.Clock;
        SRandom.Instance.Reseed(Journey.Seed);

        // A client stands still between calls, for however long, so its connections must not time out.
        NetManager.SocketClock = new FrameClock(now);
        ClientStartup.Prepare(new DeviceServices(setup.ProfileFolder, setup.Device));

        // The client has just chosen the invariant culture, but nothing in it may depend on that.
        var culture = CultureInfo.GetCultureInfo(setup.Culture);
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = culture;
    }

    /// <summary>
    /// Running is static and set by Prepare alone, so it is null in the test's own process.
    /// </summary>
    public static Pilot Current => Running
        ?? throw new InvalidOperationException("This only works in a client's lambda.");

    public HeadlessHost Host { get; }

    internal static Pilot? Running { get; private set; }

    /// <summary>
    /// While this is false, RunFor stops stepping and ReportProgress reports null instead of a
    /// time.
    /// </summary>
    internal static bool IsPlaying =>
        Running is { _hasBegun: true } && !Device.Application.IsQuitRequested && !GameLoop.IsPaused;

    internal Traffic Traffic { get; } = new();

    internal List<string> AllowedErrors { get; } = [];

    public void RunFor(float seconds)
    {
        var end = Host.Clock.GetUtcNow().AddSeconds(seconds);
        while (Host.Clock.GetUtcNow() < end && IsPlaying)
        {
            Host.Step();
            ThrowOnLoggedError();
        }
    }

    /// <param name="what">Completes the sentence "Waited in vain for …".</param>
    public void WaitUntil(Func<bool> condition, string what, float seconds = Patience)
    {
        var deadline = Host.Clock.GetUtcNow().AddSeconds(seconds);
        var realTime = Stopwatch.StartNew();
        // Restarted on each pass without a message box, so only a box that stays for 90 real
        // seconds ends the wait.
        var boxTime = Stopwatch.StartNew();
        while (!condition())
        {
            ThrowOnLoggedError();
            if (Scenes.Find<UIPopupMsg>() is null)
                boxTime.Restart();
            else if (boxTime.Elapsed > LeastRealPatience)
                throw new JourneyException($"A message box stands in the way of {what}.");
            if (Device.Application.IsQuitRequested)
                throw new JourneyException($"The game quit during the wait for {what}.");

            // Both limits must have passed. At 20 game seconds to a real one, 60 s are over after
            // 3 real seconds, yet the wait goes on until 90.
            bool isOverdue = Host.Clock.GetUtcNow() > deadline;
            if (isOverdue && realTime.Elapsed > LeastRealPatience)
                throw new JourneyException($"Waited in vain for {what} ({seconds} s).");

            // Past the deadline, frames are slowed to about real time, so the game does not race
            // on while the server catches up.
            if (isOverdue)
                Thread.Sleep(TimeSpan.FromSeconds(Host.FrameSeconds));
            Host.Step();
        }
    }

    public void Dispose()
    {
        ClientStartup.End();
        _sharedTime.Dispose();
    }

    internal static void Prepare(ClientSetup setup, DateTimeOffset now) => Running = new Pilot(setup, now);

    internal void Begin()
    {
        ClientStartup.Begin(_setup.ServerUrl);
        _hasBegun = true;
    }

    internal void ThrowOnLoggedError()
    {
        if (Host.Errors is not [_, ..] errors)
            return;

        // Clears allowed errors too, so that each is judged once.
        Host.ClearErrors();
        string[] unexpected = [.. errors.Where(error => !AllowedErrors.Any(error.Contains)).Distinct()];
        if (unexpected.Length > 0)
            throw new JourneyException($"The client logged an error: {string.Join('\n', unexpected)}");
    }

    void OnStepped()
    {
        // May block until the followers are near, and throws if they stay away too long; the scene
        // is then not saved.
        KeepTime();
        SaveNewScene();
    }
}
