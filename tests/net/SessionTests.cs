/*
 * Runs two endpoints against each other over loopback TCP and compares the diary of events that
 * each one keeps with the lines expected. Waits for results go through Pump, which keeps calling
 * Update on the endpoints until a condition holds. Connect joins the two endpoints, while RawPeer
 * opens a bare socket to the server, so that a test can send partial or malformed bytes. Session
 * keys count up from 1 in each endpoint, and the expected lines rely on that order.
 */
using System.Net;
using System.Net.Sockets;
using Packet_X2X;

namespace Lanekeep.Net.Tests;

public sealed class SessionTests : IDisposable
{
    readonly Endpoint _server = new();
    readonly Endpoint _client = new();

    /// <summary>
    /// Port 0 lets the system pick a free port, which the tests then read from Net.Port.
    /// </summary>
    public SessionTests() => _server.Net.Start(new IPEndPoint(IPAddress.Loopback, 0));

    public void Dispose()
    {
        _server.Dispose();
        _client.Dispose();
    }

    [Fact]
    public void PacketsArriveInOrderAndTheLastOnesOutliveTheClose()
    {
        long key = Connect();
        // 16380 is the longest string sent here; one character more is refused, as
        // AnOversizedWriteFailsAndClosesTheSession shows.
        int[] lengths = [0, 5000, 1, 16380, 16380, 7];
        foreach (var (index, length) in lengths.Index())
            _client.Net.Write(key, Probe(index, length));
        // Waiting for the second packet alone means that later ones may still be under way at the
        // close, and they must arrive all the same.
        Pump(() => _server.Diary.Contains("1 recv 1 5000"));

        _client.Net.CloseSession(key);
        // Closing twice must not add a second close line to a diary.
        _client.Net.CloseSession(key);

        AssertDiary(_server, ["1 accept", .. lengths.Select((length, i) => $"1 recv {i} {length}"), "1 close Normal"]);
        AssertDiary(_client, "1 connect True", "1 close Normal");
    }

    [Fact]
    public void FramesMayBeSplitAndJoinedAnywhere()
    {
        var samples = new Samples(seed: 5);
        byte[] stream = [.. Enumerable.Range(0, 30).SelectMany(i => Frame(Probe(i, i)))];
        using var peer = RawPeer();

        // The first 30 bytes go one at a time, a millisecond apart, which splits even the length
        // prefixes; later pieces vary in size and may hold several frames. Send returns how much
        // it took, so the loop advances by that.
        for (int sent = 0; sent < stream.Length; Thread.Sleep(1))
            sent += peer.Send(stream.AsSpan(sent, Math.Min(stream.Length - sent, sent < 30 ? 1 : samples.Next(90))));

        AssertDiary(_server, ["1 accept", .. Enumerable.Range(0, 30).Select(i => $"1 recv {i} {i}")]);
    }

    /// <summary>
    /// A frame starts with its length in two bytes, high byte first. 0000 closes the session
    /// without an error line, 8001 announces 32769 bytes and is refused for its length, and 0003 is
    /// followed by all three bytes, so that frame is complete and fails only when its body is read.
    /// </summary>
    [Theory]
    [InlineData("0000")]
    [InlineData("8001", "1 error MessageLength Error : Length[32769]")]
    [InlineData("0003000200", "1 error SNetSystem.Read Error")]
    public void ABadFrameClosesItsSession(string hex, params string[] errors)
    {
        using var peer = RawPeer();

        peer.Send(Convert.FromHexString(hex));

        AssertDiary(_server, ["1 accept", .. errors, "1 close Normal"]);
    }

    [Fact]
    public void ASilentPeerTimesOutAndOneThatStopsReadingHoldsUpNobody()
    {
        using var stalled = RawPeer();
        long key = Connect();
        // Announces nine bytes and sends one, so this frame never completes and does not count as
        // a sign of life.
        stalled.Send([0, 9, 1]);
        // The stalled peer never reads, so these 16 million characters cannot all leave; the
        // writes and flushes must still return.
        for (int i = 0; i < 1000; i++)
        {
            _server.Net.Write(1, Probe(i, 16000));
            _server.Net.Flush();
            _server.Net.Flush();
        }

        // After 15 seconds session 1 is still open, and one second more closes it. Session 2 is
        // spared because its packet arrives in between.
        _server.Time.Advance(TimeSpan.FromSeconds(15));
        _client.Net.Write(key, Probe(1, 0));
        AssertDiary(_server, "1 accept", "2 accept", "2 recv 1 0");

        _server.Time.Advance(TimeSpan.FromSeconds(1));
        _client.Time.Advance(TimeSpan.FromHours(1));
        _server.Net.Write(2, Probe(2, 0));
        AssertDiary(_server, "1 accept", "2 accept", "2 recv 1 0", "1 close Timeout");
        AssertDiary(_client, "1 connect True", "1 recv 2 0");
    }

    [Fact]
    public void ARefusedConnectReportsItsErrorAndThenFails()
    {
        using var deaf = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Bound but never listening, the socket keeps the port taken while connections to it are
        // refused.
        deaf.Bind(new IPEndPoint(IPAddress.Loopback, 0));

        long key = _client.Net.Connect("127.0.0.1", (ushort)((IPEndPoint)deaf.LocalEndPoint!).Port, 10000);

        Pump(() => _client.Diary.Count == 2);
        Assert.StartsWith("1 error", _client.Diary[0], StringComparison.Ordinal);
        Assert.Equal("1 connect False", _client.Diary[1]);
        // Write returns true even for a key whose connect failed, so its result does not prove
        // delivery.
        Assert.True(_client.Net.Write(key, Probe(0, 0)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOversizedWriteFailsAndClosesTheSession(bool asPacket)
    {
        long key = Connect();

        // The string of 70000 characters is longer than a two-byte length can express, which ends
        // at 65535.
        Assert.False(asPacket
            ? _client.Net.Write(key, Probe(0, 16381))
            : _client.Net.WriteSerializable(key, new string('x', 70000)));

        AssertDiary(_client, "1 connect True", "1 error SNetSystem.Write Error", "1 close Normal");
    }

    [Fact]
    public void AcceptingGoesOnAfterRunningOutOfHandlesOrAnyOtherError()
    {
        Exception[] failures = [new SocketException((int)SocketError.TooManyOpenSockets), new OutOfMemoryException()];
        int failed = 0;
        // The first two accepts throw, one failure each, and the third is real. Errors that belong
        // to no session appear in the diary under key -1.
        using var server = new Endpoint(listener =>
            failed < failures.Length ? throw failures[failed++] : listener.AcceptAsync(CancellationToken.None));
        server.Net.Start(new IPEndPoint(IPAddress.Loopback, 0));

        _client.Net.Connect("127.0.0.1", server.Net.Port, 10000);

        Pump(() => server.Diary.Contains("1 accept"), server, _client);
        Assert.Equal([.. failures.Select(failure => $"-1 error {failure.Message}"), "1 accept"], server.Diary);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUnexpectedFaultWhileReceivingClosesThatSessionAlone(bool onAcceptingSide)
    {
        Connect();
        Connect();
        var (faulty, peer) = onAcceptingSide ? (_server, _client) : (_client, _server);
        // Exchange disarms the handler in one step, so exactly one event throws even if several
        // threads raise it.
        int armed = 1;
        faulty.Net.EventQueued += () =>
        {
            if (Interlocked.Exchange(ref armed, 0) == 1)
                throw new InvalidOperationException("A fault");
        };

        peer.Net.Write(1, Probe(1, 0));
        Pump(() => faulty.Diary.Contains("1 close Normal") && peer.Diary.Contains("1 close Normal"));
        peer.Net.Write(2, Probe(2, 0));

        string[] accepted = ["1 accept", "2 accept"];
        string[] connected = ["1 connect True", "2 connect True"];
        var (faultyOpened, peerOpened) = onAcceptingSide ? (accepted, connected) : (connected, accepted);
        // The packet is recorded before the error, so the event was already queued when the
        // handler threw. Session 2 still receives afterwards.
        AssertDiary(faulty, [.. faultyOpened, "1 recv 1 0", "1 error A fault", "1 close Normal", "2 recv 2 0"]);
        AssertDiary(peer, [.. peerOpened, "1 close Normal"]);
        Assert.Equal(("", false, true), (faulty.Net.GetSessionRemoteIP(1), faulty.Net.IsOpen(1), faulty.Net.IsOpen(2)));
    }

    static X2X_Test Probe(int value, int length) => new() { m_TestValue = value, m_TestString = new('x', length) };

    /// <summary>
    /// Builds the wire form by hand: a body of 300 bytes gets the prefix 01 2C.
    /// </summary>
    static byte[] Frame(INetPacket packet)
    {
        byte[] body = PacketCodec.Encode(packet)!;
        return [(byte)(body.Length >> 8), (byte)body.Length, .. body];
    }

    /// <summary>
    /// Notes the diary lengths first and waits for both to grow, so both sides know the session on
    /// return and a second call gets the next key on each.
    /// </summary>
    long Connect()
    {
        (int server, int client) = (_server.Diary.Count, _client.Diary.Count);
        long key = _client.Net.Connect("127.0.0.1", _server.Net.Port, 10000);
        Pump(() => _client.Diary.Count > client && _server.Diary.Count > server);
        return key;
    }

    /// <summary>
    /// Waits for any line in the server's diary, so it must be the first connection of a test;
    /// after another one the wait would end at once.
    /// </summary>
    Socket RawPeer()
    {
        var peer = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        peer.Connect(IPAddress.Loopback, _server.Net.Port);
        Pump(() => _server.Diary.Count > 0);
        return peer;
    }

    /// <summary>
    /// Compares the whole diary from its start, so callers repeat the earlier lines. A missing line
    /// fails after Pump's 30 seconds, and an extra one fails if it has arrived by the time of the
    /// comparison.
    /// </summary>
    void AssertDiary(Endpoint endpoint, params string[] expected)
    {
        Pump(() => endpoint.Diary.Count >= expected.Length);
        Assert.Equal(expected, endpoint.Diary);
    }

    void Pump(Func<bool> done) => Pump(done, _server, _client);

    static void Pump(Func<bool> done, params Endpoint[] endpoints) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            foreach (var endpoint in endpoints)
                endpoint.Net.Update();
            return done();
        },
        TimeSpan.FromSeconds(30)));
}
