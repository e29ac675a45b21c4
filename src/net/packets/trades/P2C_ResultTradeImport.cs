namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestTradeImport"/>.</summary>
public sealed class P2C_ResultTradeImport() : PlayAnswer(Protocol.P2C_ResultTradeImport);
