namespace Packet_X2X;

/// <summary>Echoes a heartbeat.</summary>
public sealed class X2X_HeartBeatAck() : NetPacket((ushort)Protocol.X2X_HeartBeatAck, CryptType.None);
