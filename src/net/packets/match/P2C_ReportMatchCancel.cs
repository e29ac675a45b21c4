namespace Packet_C2P;

/// <summary>The match will not take place.</summary>
public sealed class P2C_ReportMatchCancel() : PlayReport(Protocol.P2C_ReportMatchCancel);
