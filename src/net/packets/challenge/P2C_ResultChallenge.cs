namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestChallenge"/>.</summary>
public sealed class P2C_ResultChallenge() : PlayAnswer(Protocol.P2C_ResultChallenge);
