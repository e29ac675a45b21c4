namespace Packet_C2P;

/// <summary>Takes a deletion back.</summary>
public sealed class C2P_ReportCancelDelete() : PlayRequest(Protocol.C2P_ReportCancelDelete);
