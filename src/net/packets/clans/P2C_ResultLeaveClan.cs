namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestLeaveClan"/>.</summary>
public sealed class P2C_ResultLeaveClan() : PlayAnswer(Protocol.P2C_ResultLeaveClan);
