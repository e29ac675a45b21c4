/*
 * Crowds the server's three ports with idle connections and checks which of them are closed, that
 * real players still get in, and that the refusals are logged. Flood opens sockets from several
 * loopback addresses and keeps them in _crowd for later disposal, and IsClosed tells from the
 * client's side which ones were refused. The log is captured by replacing the static SLog.Sink,
 * which Dispose puts back. Two further tests cover how the limits shrink with the number of open
 * files and how that number is read.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;

namespace Lanekeep.Server.Tests;

/// <summary>Connections that pile up are closed unread, and leave room for everybody else.</summary>
[Collection(nameof(SLog))]
public sealed partial class ConnectionLimitTests : ServerTest, IDisposable
{
    /// <summary>
    /// Four addresses at their limit of 5 fill a port of 20, and with 10 attempts each address has
    /// 5 too many.
    /// </summary>
    const int PerPort = 20;
    const int PerAddress = 5;
    const int Attempts = 10;

    readonly Action<SLogLevel, string> _usualLog = SLog.Sink;
    readonly List<(SLogLevel Level, string Message)> _log = [];
    readonly List<Socket> _crowd = [];

    public ConnectionLimitTests() => SLog.Sink = (level, message) =>
    {
        // Messages may come from several threads, so the list is locked here and wherever it is
        // read.
        lock (_log)
            _log.Add((level, message));
    };

    protected override ServerSettings Settings =>
        base.Settings with { MaxConnectionsPerPort = PerPort, MaxConnectionsPerAddress = PerAddress };

    SNetAdmission[] Ports => [Server.Admissions.Gate, Server.Admissions.Play, Server.Admissions.Content];

    ushort[] PortNumbers => [Server.GatePort, Server.Settings.PlayPort, (ushort)new Uri(Server.Url).Port];

    public void Dispose()
    {
        _crowd.ForEach(socket => socket.Dispose());
        SLog.Sink = _usualLog;
    }

    [Fact]
    public void TheExcessIsClosedUnreadAndOthersStillGetIn()
    {
        // Started before the first refusal, since the number of log lines allowed depends on the
        // time passed.
        var watch = Stopwatch.StartNew();

        // Three addresses take five connections of each port apiece, and the port keeps five for everybody else.
        var firstWave = Flood(2, 3, 4);
        AssertHeld(firstWave, PerAddress);
        var login = Stopwatch.StartNew();
        var ann = LogIn("ann");
        ann.Succeed(new C2P_RequestRanking());
        Assert.InRange(login.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(1));

        // Two more fill each port, and then it takes no one, from whichever address.
        var secondWave = Flood(5, 6);
        Assert.True(SpinWait.SpinUntil(() => Ports.All(port => port.Count == PerPort), TimeSpan.FromSeconds(10)));
        using var stranger = Connect(IPAddress.Loopback, Server.GatePort);
        Assert.True(SpinWait.SpinUntil(() => IsClosed(stranger), TimeSpan.FromSeconds(10)));

        // A connection that still waits to be accepted looks open from here, so this is waited for.
        Assert.True(SpinWait.SpinUntil(
            () => secondWave.All(wave => wave.Count(socket => !IsClosed(socket)) <= PerAddress),
            TimeSpan.FromSeconds(10)));

        // Once they go, the counts return to nothing, and the next player gets in as the first did.
        _crowd.ForEach(socket => socket.Dispose());
        ann.Dispose();
        Assert.True(SpinWait.SpinUntil(() => Server.Admissions.Count == 0, TimeSpan.FromSeconds(10)));
        LogIn("bob").Succeed(new C2P_RequestRanking());
        AssertRefusalsLogged(watch);
    }

    /// <summary>
    /// Without a known file limit, or with 20,000 files, the settings stand. With 1024 files both
    /// limits drop to 256, the address limit following the port's, and with 100 they stop at 1
    /// instead of reaching zero.
    /// </summary>
    [Theory]
    [InlineData(4000, 500, null, 4000, 500)]
    [InlineData(4000, 500, 20_000L, 4000, 500)]
    [InlineData(4000, 500, 1024L, 256, 256)]
    [InlineData(4000, 500, 100L, 1, 1)]
    public void TheLimitsLeaveFilesForEverythingElse(
        int perPort, int perAddress, long? openFiles, int expectedPerPort, int expectedPerAddress)
    {
        var settings = new ServerSettings { MaxConnectionsPerPort = perPort, MaxConnectionsPerAddress = perAddress };

        var play = new Admissions(settings, openFiles).Play;

        Assert.Equal((expectedPerPort, expectedPerAddress), (play.MaxConnections, play.MaxConnectionsPerAddress));
    }

    [Fact]
    public void TheOpenFileLimitIsTheOneInForce()
    {
        // Exists on Linux only. The first number in the line is the soft limit, the one in force,
        // and the hard limit comes after it.
        var limit = File.ReadLines("/proc/self/limits")
            .Select(line => Limit().Match(line))
            .Single(match => match.Success);

        Assert.Equal(long.Parse(limit.Groups[1].Value, CultureInfo.InvariantCulture), OpenFileLimit.Read());
    }

    [GeneratedRegex(@"^Max open files\s+(\d+)")]
    private static partial Regex Limit();

    /// <summary>
    /// Poll reports a socket as readable when it was closed or when data waits. The server sends
    /// nothing unasked to these idle sockets, so here it means closed.
    /// </summary>
    static bool IsClosed(Socket socket) => socket.Poll(0, SelectMode.SelectRead);

    /// <summary>
    /// Binding to a chosen loopback address makes the server see a different client. Connect
    /// succeeds even for a socket refused later, because the system completes the handshake before
    /// the server accepts.
    /// </summary>
    static Socket Connect(IPAddress from, ushort port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(from, 0));
        socket.Connect(IPAddress.Loopback, port);
        return socket;
    }

    /// <summary>Opens many connections to each port from each of the addresses 127.0.0.N.</summary>
    /// <returns>The connections of each address to each port.</returns>
    List<List<Socket>> Flood(params int[] hosts)
    {
        List<List<Socket>> waves = [];
        foreach (int host in hosts)
        {
            // Each address and port make one wave of ten, so three addresses give nine waves.
            foreach (ushort port in PortNumbers)
            {
                var from = new IPAddress([127, 0, 0, (byte)host]);
                waves.Add([.. Enumerable.Range(0, Attempts).Select(_ => Connect(from, port))]);
                _crowd.AddRange(waves[^1]);
            }
        }
        return waves;
    }

    /// <summary>
    /// Waits for the total first, 45 refusals for nine waves that hold 5 each, and then checks each
    /// wave, since a right total could hide an uneven split.
    /// </summary>
    void AssertHeld(List<List<Socket>> waves, int held)
    {
        int refused = waves.Count * (Attempts - held);
        Assert.True(SpinWait.SpinUntil(
            () => waves.Sum(wave => wave.Count(IsClosed)) == refused, TimeSpan.FromSeconds(10)));
        Assert.All(waves, wave => Assert.Equal(held, wave.Count(socket => !IsClosed(socket))));
    }

    /// <summary>Every refusal is in the log, in few lines, and nothing went wrong.</summary>
    void AssertRefusalsLogged(Stopwatch watch)
    {
        // One line can stand for many refusals, so the numbers in the lines are added up and must
        // reach the ports' own count.
        long refused = Ports.Sum(port => port.Refused);
        List<int> lines = [];
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                lock (_log)
                    lines = [.. _log.Select(entry => Refusal().Match(entry.Message)).Where(match => match.Success)
                        .Select(match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture))];
                return lines.Sum() == refused;
            },
            TimeSpan.FromSeconds(5)));
        // Allows one line per full second and one more: after 3.7 seconds, up to 4.
        Assert.InRange(lines.Count, 1, 1 + (int)watch.Elapsed.TotalSeconds);
        lock (_log)
            Assert.DoesNotContain(_log, entry => entry.Level == SLogLevel.Error);
    }

    [GeneratedRegex(@"^(\d+) connections over the limits were refused")]
    private static partial Regex Refusal();
}
