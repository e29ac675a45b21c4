namespace Packet_C2P;

/// <summary>Everyone has loaded: fight.</summary>
public sealed class P2C_ReportMatchStart() : PlayReport(Protocol.P2C_ReportMatchStart);
