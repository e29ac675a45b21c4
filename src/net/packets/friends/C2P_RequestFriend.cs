namespace Packet_C2P;

/// <summary>Asks for the friend list, and for presence reports from now on.</summary>
public sealed class C2P_RequestFriend() : PlayRequest(Protocol.C2P_RequestFriend);
