namespace Packet_C2P;

/// <summary>Anything that the client sends to the play server.</summary>
public abstract class PlayRequest(Protocol protocol) : NetPacket((ushort)protocol, CryptType.AES);
