namespace Packet_C2P;

/// <summary>Opens today's free chest.</summary>
public sealed class C2P_RequestDailyGacha() : PlayRequest(Protocol.C2P_RequestDailyGacha);
