namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestMatch"/>.</summary>
public sealed class P2C_ResultMatch() : PlayAnswer(Protocol.P2C_ResultMatch);
