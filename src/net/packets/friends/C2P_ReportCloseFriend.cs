namespace Packet_C2P;

/// <summary>Ends the presence reports.</summary>
public sealed class C2P_ReportCloseFriend() : PlayRequest(Protocol.C2P_ReportCloseFriend);
