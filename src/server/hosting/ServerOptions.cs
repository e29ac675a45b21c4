using System.Net;
using System.Net.Sockets;

namespace Lanekeep.Server;

/// <summary>How a server is started.</summary>
/// <param name="DataFolder">Holds the account database and the replays. It is made when it is missing.</param>
public sealed record ServerOptions(string DataFolder)
{
    public const ushort DefaultPort = 8470;

    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create),
        "lanekeep-server");

    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>The content server's port; 0 takes a free one.</summary>
    public ushort Port { get; init; }

    public ServerSettings Settings { get; init; } = new();

    /// <summary>The game's clock: timers, daily resets and battles. Sockets always time out on real time.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes chests, offers and the simulated players repeatable. Keys and salts never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>Told after each tick how long the server's thread has worked since the one before.</summary>
    public Action<TimeSpan>? TickMeasured { get; init; }

    public string ReplayFolder => Path.Combine(DataFolder, "replays");

    /// <summary>Replaces how the gate and the play server take a connection, so that a test can make it fail.</summary>
    internal Func<Socket, ValueTask<Socket>>? AcceptConnection { get; init; }
}
