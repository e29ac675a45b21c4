using Packet_X2X;

namespace Lanekeep.Server;

/// <summary>
/// What both ports do alike: they serve their sessions in turn, echo heartbeats, and hang up on whatever they do not
/// expect. No session can keep the thread to itself, or have packets pile up in either direction.
/// </summary>
abstract class PacketPort
{
    /// <summary>A session's share of one turn of the server's loop.</summary>
    const int PacketsPerTurn = 8;

    /// <summary>Far more than a game sends without waiting for an answer.</summary>
    const int MaxBacklog = 500;

    /// <summary>Several whole battles' worth of reports.</summary>
    const int MaxUnsentBytes = 2 * 1024 * 1024;

    /// <summary>The bodies that are yet to be handled, for the sessions that have any.</summary>
    readonly Dictionary<long, Queue<byte[]>> _backlogs = [];

    protected PacketPort(SNetSystem net)
    {
        Net = net;
        net.RegisterRecvSessionDelegate(OnReceived);
    }

    public bool HasBacklog => _backlogs.Count > 0;

    protected SNetSystem Net { get; }

    /// <summary>Takes in what has arrived, and gives each session its turn.</summary>
    public void Update()
    {
        Net.Update();
        foreach (var (sessionKey, backlog) in _backlogs)
        {
            // Packets that were queued behind the one that got the session closed have no standing.
            for (int left = PacketsPerTurn; left > 0 && backlog.Count > 0 && Net.IsOpen(sessionKey); left--)
            {
                if (Net.GetSessionUnsentBytes(sessionKey) > MaxUnsentBytes || !Dispatch(sessionKey, backlog.Dequeue()))
                    Net.CloseSession(sessionKey);
            }

            if (backlog.Count == 0 || !Net.IsOpen(sessionKey))
                _backlogs.Remove(sessionKey);
        }
    }

    /// <returns>False closes the session.</returns>
    protected abstract bool Handle(long sessionKey, ushort protocol, byte[] body);

    void OnReceived(long sessionKey, byte[] body)
    {
        if (!_backlogs.TryGetValue(sessionKey, out var backlog))
            _backlogs.Add(sessionKey, backlog = []);

        if (backlog.Count < MaxBacklog)
            backlog.Enqueue(body);
        else
            Net.CloseSession(sessionKey);
    }

    bool Dispatch(long sessionKey, byte[] body) => PacketCodec.GetProtocol(body) switch
    {
        (ushort)Packet_X2X.Protocol.X2X_HeartBeat => Net.Write(sessionKey, new X2X_HeartBeatAck()),
        (ushort)Packet_X2X.Protocol.X2X_HeartBeatAck => true,
        { } protocol => Handle(sessionKey, protocol, body),
        null => false,
    };
}
