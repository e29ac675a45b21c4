using System.Net;

namespace Lanekeep.Server;

/// <summary>The gate, the play server and the content server as one. A process may host several.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    ServerOptions _options;
    ServerLoop? _loop;
    ContentServer? _content;
    Admissions? _admissions;

    LocalServer(ServerOptions options) => _options = options;

    /// <summary>The content server's address, ending in a slash: all that a client needs to know.</summary>
    public string Url => $"http://{new IPEndPoint(ReachableAddress, _options.Port)}/";

    public ushort GatePort => Settings.GatePort;

    /// <summary>The settings in force. Ports, time-out and population are only read at a start.</summary>
    public ServerSettings Settings => _options.Settings;

    IPAddress ReachableAddress => _options.Address.Equals(IPAddress.Any) || _options.Address.Equals(IPAddress.IPv6Any)
        ? IPAddress.Loopback
        : _options.Address;

    /// <summary>The limits on the connections of the three ports, with what they hold and have refused.</summary>
    internal Admissions Admissions => _admissions ?? throw new InvalidOperationException("The server is stopped.");

    ServerLoop Loop => _loop ?? throw new InvalidOperationException("The server is stopped.");

    /// <exception cref="ServerStartException">A port is busy, or the database or the content is damaged.</exception>
    public static async Task<LocalServer> StartAsync(ServerOptions options)
    {
        var server = new LocalServer(options);
        await server.RestartAsync();
        return server;
    }

    /// <summary>Changes the settings of the running server, as in <c>s => s with { MinVersion = "9" }</c>.</summary>
    public void Configure(Func<ServerSettings, ServerSettings> change) =>
        _options = _options with { Settings = change(Settings) };

    /// <summary>Runs on the server's thread as one transaction. What it changes is stored and pushed.</summary>
    public Task<T> RunAsync<T>(Func<World, T> work) => Loop.RunAsync(work);

    /// <inheritdoc cref="RunAsync{T}"/>
    public Task RunAsync(Action<World> work) => RunAsync(world =>
    {
        work(world);
        return true;
    });

    /// <summary>Changes the account of a publisher's player id, which is made if it does not exist yet.</summary>
    public Task PrepareAsync(string playerId, Action<Player> change) => RunAsync(world =>
    {
        var player = world.Players.FindByPlayerId(playerId) ?? NewAccounts.Register(world, playerId);
        player.Edit();
        change(player);
    });

    /// <summary>Cuts every client's connection, as a failing network would.</summary>
    public Task DropSessionsAsync() => RunAsync(world =>
    {
        foreach (var player in world.Players.Online.ToList())
            player.Disconnect();
    });

    /// <summary>Stops if running, then starts from what is stored, on the same ports.</summary>
    public async Task RestartAsync()
    {
        await StopAsync();
        try
        {
            GameData.EnsureLoaded();
            _admissions = new Admissions(Settings, OpenFileLimit.Read());
            _loop = new ServerLoop(_options, () => Settings, _admissions);
            _loop.Listen();
            Configure(settings => settings with { GatePort = _loop.GatePort, PlayPort = _loop.PlayPort });

            _content = await ContentServer.StartAsync(_options, () => Settings, _admissions.Content);
            _options = _options with { Port = _content.Port };
            await _loop.StartAsync();
            _admissions.LogLowering();
        }
        catch
        {
            await StopAsync();
            throw;
        }
    }

    public async Task StopAsync()
    {
        if (Interlocked.Exchange(ref _content, null) is { } content)
            await content.DisposeAsync();
        if (Interlocked.Exchange(ref _loop, null) is { } loop)
            await loop.DisposeAsync();
    }

    public async ValueTask DisposeAsync() => await StopAsync();
}
