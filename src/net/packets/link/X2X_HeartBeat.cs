namespace Packet_X2X;

/// <summary>Keeps a connection from timing out.</summary>
public sealed class X2X_HeartBeat() : NetPacket((ushort)Protocol.X2X_HeartBeat, CryptType.None);
