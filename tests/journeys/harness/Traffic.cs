using System.Diagnostics;
using SNetwork;

namespace Lanekeep.Journeys;

/// <summary>Watches the client's packets, to know when it awaits the server.</summary>
sealed class Traffic
{
    /// <summary>A few requests are never answered, so an open one counts only this long.</summary>
    static readonly TimeSpan AnswerLimit = TimeSpan.FromSeconds(5);

    readonly Queue<long> _openSince = new();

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

            return _openSince.Count > 0 || NetManager.Existing is { IsReliableWriting: true };
        }
    }

    void OnSent(INetPacket packet)
    {
        string name = packet.GetType().Name;
        if (name.StartsWith("C2P_Request", StringComparison.Ordinal))
            _openSince.Enqueue(Stopwatch.GetTimestamp());
        if (name.StartsWith("C2P_", StringComparison.Ordinal))
            Sent.Add(name);
    }

    void OnReceived(INetPacket packet)
    {
        if (packet.GetType().Name.StartsWith("P2C_Result", StringComparison.Ordinal))
            _openSince.TryDequeue(out _);
    }
}
