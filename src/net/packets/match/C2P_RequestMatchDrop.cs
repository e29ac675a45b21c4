namespace Packet_C2P;

/// <summary>Leaves the queue.</summary>
public sealed class C2P_RequestMatchDrop() : PlayRequest(Protocol.C2P_RequestMatchDrop);
