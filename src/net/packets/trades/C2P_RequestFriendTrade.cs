namespace Packet_C2P;

/// <summary>Asks which cards friends want.</summary>
public sealed class C2P_RequestFriendTrade() : PlayRequest(Protocol.C2P_RequestFriendTrade);
