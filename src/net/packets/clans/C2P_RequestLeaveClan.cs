namespace Packet_C2P;

/// <summary>Quits the player's clan.</summary>
public sealed class C2P_RequestLeaveClan() : PlayRequest(Protocol.C2P_RequestLeaveClan);
