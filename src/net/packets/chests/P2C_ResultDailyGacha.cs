namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestDailyGacha"/>.</summary>
public sealed class P2C_ResultDailyGacha() : PlayAnswer(Protocol.P2C_ResultDailyGacha);
