namespace Packet_C2P;

/// <summary>Ends the login sequence: the client goes to the lobby, wherever it is.</summary>
public sealed class P2C_ReportLobby() : PlayReport(Protocol.P2C_ReportLobby);
