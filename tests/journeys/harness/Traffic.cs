using System.Diagnostics;
using Packet_X2X;
using SNetwork;

namespace Lanekeep.Journeys;

/// <summary>Watches the client's packets, to know when it awaits the server.</summary>
sealed class Traffic
{
    /// <summary>A few requests are never answered, so an open one counts only this long.</summary>
    static readonly TimeSpan AnswerLimit = TimeSpan.FromSeconds(5);

    readonly Queue<long> _openSince = new();
    long _probedSession;
    int _openProbes;

    public Traffic()
    {
        NetManager.PacketSent += OnSent;
        NetManager.PacketReceived += OnReceived;
    }

    public List<string> Sent { get; } = [];

    public bool AwaitsAnswer
    {
        get
        {
            while (_openSince.TryPeek(out long since) && Stopwatch.GetElapsedTime(since) > AnswerLimit)
                _openSince.Dequeue();

            return _openSince.Count > 0 || IsInFlight || NetManager.Existing is { IsReliableWriting: true };
        }
    }

    /// <summary>Whether a <see cref="Probe"/> is still out. One follows each packet of the game's.</summary>
    public bool IsInFlight => _openProbes > 0
        && NetManager.Existing is { Enabled: true, PlaySession: { Connected: true } session }
        && session.SessionKey == _probedSession;

    /// <summary>
    /// Sends a heartbeat. The server echoes it behind all that it has to say to the packets before it, also to those
    /// that have no answer.
    /// </summary>
    public void Probe()
    {
        if (NetManager.Existing is not { PlaySession: { Connected: true } session } net)
            return;

        _openProbes = session.SessionKey == _probedSession ? _openProbes + 1 : 1;
        _probedSession = session.SessionKey;
        net.WritePlayServer(new X2X_HeartBeat());
    }

    void OnSent(INetPacket packet)
    {
        string name = packet.GetType().Name;
        if (!name.StartsWith("C2P_", StringComparison.Ordinal))
            return;

        if (name.StartsWith("C2P_Request", StringComparison.Ordinal))
            _openSince.Enqueue(Stopwatch.GetTimestamp());
        Sent.Add(name);
        Probe();
    }

    void OnReceived(INetPacket packet)
    {
        if (packet is X2X_HeartBeatAck)
            _openProbes--;
        else if (packet.GetType().Name.StartsWith("P2C_Result", StringComparison.Ordinal))
            _openSince.TryDequeue(out _);
    }
}
