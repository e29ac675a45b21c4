namespace Packet_C2P;

/// <summary>Collects today's reward from the calendar.</summary>
public sealed class C2P_RequestDailyReward() : PlayRequest(Protocol.C2P_RequestDailyReward);
