namespace Packet_C2P;

/// <summary>The player's or a friend's card request has changed.</summary>
public sealed class P2C_ReportTrade() : PlayReport(Protocol.P2C_ReportTrade)
{
    public CTradeData m_TradeData = new();

    protected override void Fields(NetFields f) => f.Field(m_TradeData);
}
