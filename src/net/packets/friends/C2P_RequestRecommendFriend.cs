namespace Packet_C2P;

/// <summary>Asks for players worth befriending.</summary>
public sealed class C2P_RequestRecommendFriend() : PlayRequest(Protocol.C2P_RequestRecommendFriend);
