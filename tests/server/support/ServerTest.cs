using System.Net.Sockets;

namespace Lanekeep.Server.Tests;

/// <summary>Gives each test a server of its own, on a clock that stands still until the test moves it.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    readonly TempFolder _folder = new();
    readonly List<TestClient> _clients = [];

    /// <summary>Starts at noon, twenty hours before a daily reset.</summary>
    protected FakeTimeProvider Time { get; } = new(new DateTimeOffset(2030, 3, 10, 12, 0, 0, TimeSpan.Zero));

    protected LocalServer Server { get; private set; } = null!;

    protected string DataFolder => _folder.Path;

    protected virtual ServerSettings Settings => new() { Population = 0 };

    /// <summary>Replaces how the gate and the play server take a connection.</summary>
    private protected virtual Func<Socket, ValueTask<Socket>>? AcceptConnection => null;

    public async Task InitializeAsync() => Server = await LocalServer.StartAsync(new ServerOptions(DataFolder)
    {
        // Test clients send no heartbeats, and sessions time out in real time.
        Settings = Settings with { SessionTimeoutSec = 3600 },
        Time = Time,
        Seed = 7,
        AcceptConnection = AcceptConnection,
    });

    public async Task DisposeAsync()
    {
        _clients.ForEach(client => client.Dispose());
        await Server.DisposeAsync();
        _folder.Dispose();
    }

    /// <summary>Puts the clock forward, and waits until the server has caught up with it.</summary>
    protected Task SkipAsync(TimeSpan time)
    {
        Time.Advance(time);
        return Server.RunAsync(_ => { });
    }

    /// <summary>Logs in, and leaves the reports that follow the account in the inbox.</summary>
    private protected TestClient LogIn(string playerId)
    {
        _clients.Add(TestClient.LogIn(Server.GatePort, playerId));
        return _clients[^1];
    }

    /// <summary>A player in the lobby, with the name as both nickname and player id and with an empty inbox.</summary>
    private protected async Task<TestClient> JoinAsync(string name, Action<Player>? prepare = null)
    {
        await Server.PrepareAsync(name, player =>
        {
            player.Data.Nickname = name;
            prepare?.Invoke(player);
        });
        var client = LogIn(name);
        client.Send(new C2P_ReportLobby { m_IsLobby = true });
        client.Drain();
        return client;
    }

    /// <summary>A copy of the account as the server has it now.</summary>
    private protected Task<Account> AccountOf(TestClient client) =>
        Server.RunAsync(world => SCopy<Account>.DeepCopy(world.Players.Find(client.UserID)!.Account));
}
