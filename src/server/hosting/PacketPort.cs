using Packet_X2X;

namespace Lanekeep.Server;

/// <summary>What both ports do alike: they echo heartbeats, and hang up on whatever they do not expect.</summary>
abstract class PacketPort(SNetSystem net)
{
    protected SNetSystem Net => net;

    protected void OnReceived(long sessionKey, byte[] body)
    {
        // Packets that were queued behind the one that got the session closed have no standing.
        if (!net.IsOpen(sessionKey))
            return;

        switch (PacketCodec.GetProtocol(body))
        {
            case (ushort)Packet_X2X.Protocol.X2X_HeartBeat:
                net.Write(sessionKey, new X2X_HeartBeatAck());
                break;
            case (ushort)Packet_X2X.Protocol.X2X_HeartBeatAck:
                break;
            case { } protocol when Handle(sessionKey, protocol, body):
                break;
            default:
                net.CloseSession(sessionKey);
                break;
        }
    }

    /// <returns>False closes the session.</returns>
    protected abstract bool Handle(long sessionKey, ushort protocol, byte[] body);
}
