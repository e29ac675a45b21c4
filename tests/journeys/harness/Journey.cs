using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;

namespace Lanekeep.Journeys;

/// <summary>
/// One test's world: a fresh server in this process, the clients that play on it, and the time that they share. An
/// error that a client or the server logs fails the journey.
/// </summary>
public sealed class Journey : IDisposable
{
    /// <summary>Seeds the chance of the server and of every client.</summary>
    internal const int Seed = 1;

    /// <summary>Clients stand still between calls, for however long a slow machine takes.</summary>
    const double EndlessSessionSec = 86_400;

    readonly string _folder = Directory.CreateTempSubdirectory("lanekeep-journey-").FullName;
    readonly string _screensFolder;
    readonly CultureInfo _culture;
    readonly ServerClock _clock;
    readonly List<Game> _games = [];
    readonly List<Socket> _keptPorts = [];

    static Journey()
    {
        var console = SLog.Sink;
        SLog.Sink = (level, message) =>
        {
            if (level == SLogLevel.Error && SClock.Provider is ServerClock clock)
                clock.Errors.Enqueue(message);
            else if (level == SLogLevel.Error)
                console(level, message);
        };
    }

    /// <param name="settings">Changes the server's settings, as in <c>s => s with { MatchSec = 20 }</c>.</param>
    /// <param name="name">Names the journey's folder in "artifacts/screens".</param>
    /// <param name="culture">That of the server's thread and of the clients; by default the invariant one.</param>
    public Journey(
        Func<ServerSettings, ServerSettings>? settings = null, [CallerMemberName] string name = "", string culture = "")
    {
        _culture = CultureInfo.GetCultureInfo(culture);
        _screensFolder = FreshScreensFolder(name);
        SharedTime = new SharedTime(TimeFile);
        _clock = new ServerClock(SharedTime);
        var usual = ServerSettings.FromFile() with
        {
            SessionTimeoutSec = EndlessSessionSec,
            LoginDeadlineSec = EndlessSessionSec,
        };
        var options = new ServerOptions(Path.Combine(_folder, "server"))
        {
            Settings = settings?.Invoke(usual) ?? usual,
            Time = _clock,
            Seed = Seed,
            TickMeasured = _ => ReportServerProgress(),
        };
        Server = Await(() =>
        {
            // The server's thread inherits this.
            CultureInfo.CurrentCulture = _culture;
            return LocalServer.StartAsync(options);
        });
    }

    public LocalServer Server { get; }

    public DateTimeOffset Now => _clock.GetUtcNow();

    internal SharedTime SharedTime { get; }

    string TimeFile => Path.Combine(_folder, "time");

    IEnumerable<Game> RunningGames => _games.Where(game => game.IsRunning);

    /// <summary>Starts the game on a fresh profile, as a new player finds it.</summary>
    /// <param name="device">By default an English desktop outside Korea.</param>
    /// <param name="beforeStart">Runs in the client before its first frame, to script the device's services.</param>
    public Game Launch(DeviceSettings? device = null, Action? beforeStart = null)
    {
        var game = NewGame(device);
        game.Start(beforeStart);
        return game;
    }

    /// <summary>Starts the game as a player who has finished the tutorial, and waits for the lobby.</summary>
    /// <param name="prepare">Changes the account before its first login, as in <c>p => p.Data.Money = 9000</c>.</param>
    public Game LaunchVeteran(
        string nickname = "Veteran", Action<Player>? prepare = null, DeviceSettings? device = null)
    {
        var game = NewGame(device);
        string playerId = game.SignInBeforehand();
        Await(() => Server.PrepareAsync(playerId, player =>
        {
            player.Data.Nickname = nickname;
            player.Data.TutorialStep = (int)GameMgr.eTypeTutorial.E_FINISH;
            prepare?.Invoke(player);
        }));
        game.Start();
        game.WaitForScene("Lobby");
        return game;
    }

    /// <summary>Puts the server's and the clients' clocks forward, without running the frames between.</summary>
    public void PutForward(TimeSpan time)
    {
        _clock.PutForward(time);
        foreach (var game in RunningGames)
            game.Do(() => Pilot.Current.Host.Clock.Advance(time));
    }

    /// <summary>Runs on the server's thread, as one transaction whose changes are stored and pushed.</summary>
    public T OnServer<T>(Func<World, T> work) => Await(() => Server.RunAsync(work));

    /// <summary>Reads a player's account as the server has it.</summary>
    public T ReadAccount<T>(Game game, Func<Player, T> read)
    {
        string playerId = game.PlayerId;
        return OnServer(world =>
            read(world.Players.FindByPlayerId(playerId) ?? throw new JourneyException("The player has no account.")));
    }

    /// <summary>Changes a player's account on the server, and waits until the client has heard of it.</summary>
    public void EditAccount(Game game, Action<Player> change)
    {
        string playerId = game.PlayerId;
        Await(() => Server.PrepareAsync(playerId, change));
        game.Do(() => Pilot.Current.Traffic.Probe());
    }

    /// <summary>Cuts one player's connection at the server's end, and waits until the client has noticed.</summary>
    public void CutConnection(Game game)
    {
        EditAccount(game, player => player.Disconnect());
        game.WaitUntil(() => !NetManager.instance.PlaySession.Connected);
    }

    /// <summary>Stops the server. Its ports refuse connections, and no other journey can take them meanwhile.</summary>
    public void StopServer()
    {
        Await(Server.StopAsync);
        SharedTime.Report(SharedTime.Server, reached: null);
        foreach (int port in (int[])[new Uri(Server.Url).Port, Server.GatePort, Server.Settings.PlayPort])
        {
            _keptPorts.Add(new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp));
            _keptPorts[^1].Bind(new IPEndPoint(IPAddress.Loopback, port));
        }
    }

    /// <summary>Starts the server again from what it had stored, on the same ports.</summary>
    public void StartServer()
    {
        ReleasePorts();
        Await(Server.RestartAsync);
    }

    public void Dispose()
    {
        try
        {
            foreach (var game in RunningGames)
                game.Close();
        }
        finally
        {
            _games.ForEach(game => game.Dispose());
            Await(Server.StopAsync);
            ReleasePorts();
            SharedTime.Dispose();
            Directory.Delete(_folder, recursive: true);
        }

        ThrowOnServerError();
    }

    internal void ThrowOnServerError()
    {
        if (_clock.Errors.TryDequeue(out string? error))
        {
            _clock.Errors.Clear();
            throw new JourneyException($"The server logged an error: {error}");
        }
    }

    void ReleasePorts()
    {
        _keptPorts.ForEach(socket => socket.Dispose());
        _keptPorts.Clear();
    }

    void ReportServerProgress() => SharedTime.Report(SharedTime.Server, SharedTime.Played);

    Game NewGame(DeviceSettings? device)
    {
        string name = $"player{_games.Count + 1}";
        device ??= SSettings.Section<DeviceSettings>("Device");
        _games.Add(new Game(this, new ClientSetup(
            ProfileFolder: Path.Combine(_folder, name),
            ScreensFolder: _games.Count == 0 ? _screensFolder : Path.Combine(_screensFolder, name),
            TimeFile,
            Follower: SharedTime.Server + 1 + _games.Count,
            Server.Url,
            device with { Language = device.Language ?? SystemLanguage.English },
            _culture.Name)));
        return _games[^1];
    }

    static string FreshScreensFolder(string name)
    {
        var artifacts = new DirectoryInfo(AppContext.BaseDirectory);
        while (artifacts is { Name: not "artifacts", Parent: not null })
            artifacts = artifacts.Parent;

        string folder = Path.Combine(artifacts.FullName, "screens", name);
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);

        return folder;
    }

    // On the pool, because the test's thread blocks and its context would never run the continuations.
    static T Await<T>(Func<Task<T>> work) => Task.Run(work).GetAwaiter().GetResult();

    static void Await(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();
}
