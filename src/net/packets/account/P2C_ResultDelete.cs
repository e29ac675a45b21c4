namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestDelete"/>.</summary>
public sealed class P2C_ResultDelete() : PlayAnswer(Protocol.P2C_ResultDelete);
