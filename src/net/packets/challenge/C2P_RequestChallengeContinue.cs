namespace Packet_C2P;

/// <summary>Revives a lost challenge run.</summary>
public sealed class C2P_RequestChallengeContinue() : PlayRequest(Protocol.C2P_RequestChallengeContinue);
