namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestChallengeContinue"/>.</summary>
public sealed class P2C_ResultChallengeContinue() : PlayAnswer(Protocol.P2C_ResultChallengeContinue);
