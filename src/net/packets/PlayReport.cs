namespace Packet_C2P;

/// <summary>Anything that the play server sends to the client.</summary>
public abstract class PlayReport(Protocol protocol, CryptType crypt = CryptType.XOR)
    : NetPacket((ushort)protocol, crypt);
