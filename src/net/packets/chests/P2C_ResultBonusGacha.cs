namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestBonusGacha"/>.</summary>
public sealed class P2C_ResultBonusGacha() : PlayAnswer(Protocol.P2C_ResultBonusGacha);
