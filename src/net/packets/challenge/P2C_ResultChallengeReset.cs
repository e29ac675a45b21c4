namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestChallengeReset"/>.</summary>
public sealed class P2C_ResultChallengeReset() : PlayAnswer(Protocol.P2C_ResultChallengeReset);
