namespace Packet_C2P;

/// <summary>Begins the challenge anew.</summary>
public sealed class C2P_RequestChallengeReset() : PlayRequest(Protocol.C2P_RequestChallengeReset);
