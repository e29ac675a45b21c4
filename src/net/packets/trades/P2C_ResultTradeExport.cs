namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestTradeExport"/>.</summary>
public sealed class P2C_ResultTradeExport() : PlayAnswer(Protocol.P2C_ResultTradeExport);
