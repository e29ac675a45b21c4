namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestMatchReady"/>.</summary>
public sealed class P2C_ResultMatchReady() : PlayAnswer(Protocol.P2C_ResultMatchReady);
