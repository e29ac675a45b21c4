namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestMatchDrop"/>.</summary>
public sealed class P2C_ResultMatchDrop() : PlayAnswer(Protocol.P2C_ResultMatchDrop, CryptType.AES);
