/*
 * Swaps in a log sink that throws and an accept call that fails ten times, then checks that logins
 * still work and that the lost log lines were counted. Once the sink works again, a malformed
 * message must bring out first that count and then its own line. SLog.Sink is shared by the whole
 * process, so the class joins the SLog collection and Dispose puts the usual sink back.
 */
using System.Net;
using System.Net.Sockets;

namespace Lanekeep.Server.Tests;

/// <summary>When the process runs out of handles, accepting and logging fail for a while; the server goes on.</summary>
[Collection(nameof(SLog))]
public sealed class OutOfHandlesTests : ServerTest, IDisposable
{
    const int FailedAccepts = 10;

    readonly Action<SLogLevel, string> _usualLog = SLog.Sink;
    readonly List<string> _log = [];
    volatile bool _logBroken = true;
    int _failuresLeft = FailedAccepts;

    public OutOfHandlesTests() => SLog.Sink = (_, message) =>
    {
        if (_logBroken)
            throw new IOException("Too many open files");
        lock (_log)
            _log.Add(message);
    };

    /// <summary>
    /// Decrement returns the new value: starting from 10, the results 9 down to 0 throw, and from
    /// -1 on connections are accepted.
    /// </summary>
    private protected override Func<Socket, ValueTask<Socket>> AcceptConnection => listener =>
        Interlocked.Decrement(ref _failuresLeft) >= 0
            ? throw new SocketException((int)SocketError.TooManyOpenSockets)
            : listener.AcceptAsync(CancellationToken.None);

    public void Dispose() => SLog.Sink = _usualLog;

    [Fact]
    public void AcceptingAndLoggingFailAndTheServerGoesOnServing()
    {
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref _failuresLeft) < 0, TimeSpan.FromSeconds(10)));

        // A login is accepted after every failure on its port, so by then each has been reported, and its line lost.
        LogIn("ann").Succeed(new C2P_RequestRanking());
        int dropped = SLog.Dropped;
        Assert.InRange(dropped, FailedAccepts, int.MaxValue);

        _logBroken = false;
        using var vandal = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        vandal.Connect(IPAddress.Loopback, Server.GatePort);
        // Read as a big-endian length, these bytes give 0x80 * 256 + 1 = 32769, the number in the
        // expected log line.
        vandal.Send([0x80, 0x01]);

        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                lock (_log)
                    return _log.Count >= 2;
            },
            TimeSpan.FromSeconds(10)));
        Assert.Equal($"{dropped} log lines could not be written.", _log[0]);
        Assert.EndsWith("MessageLength Error : Length[32769]", _log[1], StringComparison.Ordinal);
        LogIn("bob").Succeed(new C2P_RequestRanking());
    }
}
