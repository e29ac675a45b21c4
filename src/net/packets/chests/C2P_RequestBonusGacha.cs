namespace Packet_C2P;

/// <summary>Opens a waiting bonus chest.</summary>
public sealed class C2P_RequestBonusGacha() : PlayRequest(Protocol.C2P_RequestBonusGacha);
