namespace Packet_X2X;

/// <summary>The numbers of the packets that either side may send.</summary>
public enum Protocol : ushort
{
    X2X_HeartBeat = 0,
    X2X_HeartBeatAck = 1,
    X2X_Test = 2,
    X2X_TestAck = 3,
}
