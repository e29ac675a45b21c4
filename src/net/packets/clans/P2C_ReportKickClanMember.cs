namespace Packet_C2P;

/// <summary>The player has been expelled from a clan.</summary>
public sealed class P2C_ReportKickClanMember() : PlayReport(Protocol.P2C_ReportKickClanMember)
{
    public string m_ClanDBKey = "";

    protected override void Fields(NetFields f) => f.Field(ref m_ClanDBKey);
}
